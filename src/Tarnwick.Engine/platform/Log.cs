/*
 * Passes messages to the logger of the current world's platform, which is looked up at each call.
 * LineLogger is a logger that turns each entry into one line of text for a delegate.
 */
using Microsoft.Extensions.Logging;

namespace Tarnwick.Engine;

/// <summary>The current world's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// The message is itself the state and the formatter returns it unchanged, so braces in it are
    /// not taken for placeholders.
    /// </summary>
    private static void Write(LogLevel level, string message) => World.Current.Platform.Log.Log(level, default, message, null, (m, _) => m);
}

/// <summary>Writes one message a line, with "warning: " or "error: " before those that are.</summary>
public sealed class LineLogger(Action<string> writeLine) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        string prefix = logLevel switch { LogLevel.Warning => "warning: ", >= LogLevel.Error => "error: ", _ => "" };
        // Line breaks inside a message become spaces: a warning of "a", a break and "b" gives
        // "warning: a b".
        writeLine(prefix + formatter(state, exception).ReplaceLineEndings(" "));
    }
}
