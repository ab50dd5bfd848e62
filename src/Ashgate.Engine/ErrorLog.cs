using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Ashgate.Engine;

/// <summary>A sink that remembers the errors and passes every line on, for runs that fail on a logged error.</summary>
public sealed class ErrorLog(ILogger? next = null) : ILogger
{
    private readonly ConcurrentQueue<string> errors = new();

    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>Returns the errors so far and forgets them.</summary>
    public List<string> Take()
    {
        var taken = new List<string>();
        while (errors.TryDequeue(out var error))
            taken.Add(error);
        return taken;
    }

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (logLevel >= LogLevel.Error)
            errors.Enqueue(exception is null ? formatter(state, null) : $"{formatter(state, exception)}: {exception}");
        next?.Log(logLevel, eventId, state, exception, formatter);
    }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error || next?.IsEnabled(logLevel) == true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
