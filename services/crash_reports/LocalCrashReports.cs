using System.Collections.Concurrent;

namespace Quivren.Services;

/// <summary>Writes each different exception to the <see cref="EventLog"/> once: one that recurs every frame would flood it.</summary>
public sealed class LocalCrashReports : CrashReports
{
    private const int MaxReports = 50;

    private readonly ConcurrentDictionary<string, bool> _reported = new();

    public override void Start()
    {
        if (!Fails)
        {
            Run.Current.Log.Written += Report;
        }
    }

    private void Report(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception && _reported.Count < MaxReports && _reported.TryAdd(entry.Message, true))
        {
            EventLog.Current.Write("crash_reports", "exception", ("user_id", UserId), ("text", entry.Message));
        }
    }
}
