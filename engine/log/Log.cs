/*
 * Wraps each message in a LogEntry of the matching level and hands it to the current run's log; an
 * exception is logged as its full ToString text, not just its message.
 */
namespace Quivren.Engine;

/// <summary>Writes to the current run's log. Safe from any thread.</summary>
public static class Log
{
    public static void Info(string message) => Run.Current.Log.Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Run.Current.Log.Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Run.Current.Log.Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Run.Current.Log.Write(new LogEntry(LogLevel.Exception, exception.ToString()));
}
