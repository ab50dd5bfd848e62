/*
 * Collects log output in memory: one object is both the factory and the logger it hands out, so
 * lines of all categories land in one queue, without their category names.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Ashgate.Server.Tests.Support;

/// <summary>Keeps every line that a server logs.</summary>
public sealed class TestLog : ILoggerFactory, ILogger
{
    public ConcurrentQueue<(LogLevel Level, string Text)> Lines { get; } = new();

    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => true;

    /// <summary>
    /// The exception's own text follows the formatted message; without an exception the line just
    /// ends in a space.
    /// </summary>
    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format) =>
        Lines.Enqueue((level, $"{format(state, exception)} {exception}"));

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void AddProvider(ILoggerProvider provider) => throw new NotSupportedException();

    public void Dispose() => Lines.Clear();
}
