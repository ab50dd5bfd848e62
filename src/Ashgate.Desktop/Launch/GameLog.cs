/*
 * Queues log lines from any thread into a bounded channel, which a single background task, started
 * by the constructor, drains into the file. Disposal completes the channel and waits for that
 * task, so lines still queued are written before it returns, unless writing has already failed.
 */
using System.Threading.Channels;
using Microsoft.Extensions.Logging;

namespace Ashgate.Desktop.Launch;

/// <summary>
/// Writes the log to game.log off the caller's thread; a full file becomes game.old.log, so the two stay bounded.
/// The console gets warnings and errors only.
/// </summary>
public sealed class GameLog : ILogger, IDisposable
{
    public const int MaxFileBytes = 1 << 20;

    private const int MaxWaitingLines = 20_000;

    /// <summary>
    /// With DropOldest, TryWrite never waits: when 20,000 lines are queued, the oldest gives way to
    /// the new one.
    /// </summary>
    private readonly Channel<Line> lines =
        Channel.CreateBounded<Line>(new BoundedChannelOptions(MaxWaitingLines) { FullMode = BoundedChannelFullMode.DropOldest });

    private readonly bool toConsole;
    private readonly Task writing;

    public GameLog(string folder, bool toConsole)
    {
        this.toConsole = toConsole;
        writing = Task.Run(() => WriteAll(Path.Combine(folder, "game.log"), Path.Combine(folder, "game.old.log")));
    }

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var text = exception is null ? formatter(state, null) : $"{formatter(state, exception)}: {exception}";
        lines.Writer.TryWrite(new Line(DateTime.UtcNow, logLevel, text));
        if (toConsole && logLevel >= LogLevel.Warning)
            Console.Error.WriteLine($"{logLevel}: {text}");
    }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Dispose()
    {
        lines.Writer.TryComplete();
        // Must follow TryComplete, without which the task would wait for more lines for ever.
        writing.Wait();
    }

    private async Task WriteAll(string path, string oldPath)
    {
        try
        {
            // WriteUntilFull has closed the file by the time it returns true, so the file can be
            // moved, and the next round opens a fresh one.
            while (await WriteUntilFull(path))
                File.Move(path, oldPath, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
        }
    }

    /// <summary>Returns false when the log is closed before the file is full.</summary>
    private async Task<bool> WriteUntilFull(string path)
    {
        await using var file = new StreamWriter(path, append: true);
        while (await lines.Reader.WaitToReadAsync())
        {
            while (lines.Reader.TryRead(out var line))
            {
                file.WriteLine($"{line.Time.ToLocalTime():yyyy-MM-dd HH:mm:ss.fff} {line.Level}: {line.Text}");
                // Position starts at the existing length because the file is appended to, so the
                // limit of 1,048,576 bytes holds across runs. Text still in the writer's buffer is
                // not counted, so the file can end slightly larger.
                if (file.BaseStream.Position >= MaxFileBytes)
                    return true;
            }

            file.Flush();
        }

        return false;
    }

    private readonly record struct Line(DateTime Time, LogLevel Level, string Text);
}
