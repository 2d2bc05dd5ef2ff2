using System.Globalization;

namespace CorvaneGames.Kestrine;

/// <summary>Writes prefixed lines to the platform's log, as far as its own flags and the global mask allow.</summary>
public sealed class Logger
{
    /// <summary>When present, it is asked for <see cref="Flags"/> before every line.</summary>
    public Func<LogFlags>? FlagsGetter { get; set; }

    public LogFlags Flags { get; set; }

    public string? Prefix { get; set; }

    public void Debug(string message) => Write(LogFlags.Debug, message);

    public void Info(string message) => Write(LogFlags.Info, message);

    public void Warning(string message) => Write(LogFlags.Warning, message);

    public void Error(string message) => Write(LogFlags.Error, message);

    public void Debug(string message, params object?[] values) => Write(LogFlags.Debug, message, values);

    public void Info(string message, params object?[] values) => Write(LogFlags.Info, message, values);

    public void Error(string message, params object?[] values) => Write(LogFlags.Error, message, values);

    private void Write(LogFlags level, string message, object?[]? values = null)
    {
        Flags = FlagsGetter?.Invoke() ?? Flags;
        if ((Flags & Logging.GlobalFlags & level) == 0)
        {
            return;
        }

        string prefix = string.IsNullOrWhiteSpace(Prefix) ? "" : $"[{Prefix.ToUpperInvariant()}] ";
        string line = values is null
            ? $"{prefix}{message}\n[{Product.Identifier}]"
            : $"{prefix}{string.Format(CultureInfo.InvariantCulture, message, values)}\n[{Product.Identifier}] ";
        var platformLevel = level switch
        {
            LogFlags.Error => LogLevel.Error,
            LogFlags.Warning => LogLevel.Warning,
            _ => LogLevel.Info,
        };
        Run.Current.Log.Write(new LogEntry(platformLevel, line));
    }
}
