namespace Quivren.Desktop;

/// <summary>
/// What of the log reaches the console: errors, and once, that the log file cannot be kept. Without the file these are
/// the only words that a player who started the game from a terminal will see of what went wrong.
/// </summary>
internal sealed class ConsoleEcho
{
    private readonly LogBook _log;
    private int _faultTold;

    private ConsoleEcho(LogBook log) => _log = log;

    public static void Attach(LogBook log)
    {
        var echo = new ConsoleEcho(log);
        log.Written += echo.Show;

        // The folder may have been refused before anything was written.
        echo.TellFault();
    }

    // From any thread that writes to the log.
    private void Show(LogEntry entry)
    {
        TellFault();
        if (entry.Level >= LogLevel.Error)
        {
            Console.Error.WriteLine(entry);
        }
    }

    private void TellFault()
    {
        if (_log.Fault is { } fault && Interlocked.Exchange(ref _faultTold, 1) == 0)
        {
            Console.Error.WriteLine($"{fault} The game plays on without a log.");
        }
    }
}
