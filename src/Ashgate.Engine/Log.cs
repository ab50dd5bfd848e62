using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ashgate.Engine;

/// <summary>The game's plain-text log. Safe to call from any thread.</summary>
public static class Log
{
    private static readonly AsyncLocal<ILogger?> sink = new();

    /// <summary>Where the lines go; set by the host, for its thread or async flow and all that this starts from then on.</summary>
    public static ILogger Sink
    {
        get => sink.Value ?? NullLogger.Instance;
        set => sink.Value = value;
    }

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    /// <summary>Reports a fault. Tests and playtests fail on any error that they do not expect.</summary>
    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    private static void Write(LogLevel level, string message, Exception? exception) =>
        Sink.Log(level, default, message, exception, static (text, _) => text);
}
