using System.Diagnostics;

namespace Quivren.Desktop.Tests;

/// <summary>A program that a test started, and that ends with it.</summary>
public sealed class ChildProcess : IDisposable
{
    private const string EnglishLocale = "en_US.UTF-8";

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="program">A path, or a name on the search path.</param>
    /// <param name="display">The display that it is given; none if empty.</param>
    /// <param name="arguments">Its command line.</param>
    public ChildProcess(string program, string display, params IEnumerable<string> arguments)
        : this(new ProcessStartInfo(program, arguments), display, EnglishLocale)
    {
    }

    /// <param name="locale">What it takes for the system's language and region, such as "de_DE.UTF-8".</param>
    private ChildProcess(ProcessStartInfo start, string display, string locale)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.WorkingDirectory = Path.GetTempPath();
        start.Environment["DISPLAY"] = display;
        start.Environment["LC_ALL"] = start.Environment["LANG"] = locale;
        _process = Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start.");
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => _process.StandardOutput;

    /// <summary>The real executable: the one built with the tests, unless a published folder is named.</summary>
    public static string GamePath =>
        Path.Combine(Environment.GetEnvironmentVariable("QUIVREN_FOLDER") ?? AppContext.BaseDirectory, Product.Name);

    /// <summary>Starts the real executable, in English.</summary>
    public static ChildProcess Game(string display, params string[] arguments) => new(GamePath, display, arguments);

    /// <summary>Starts the real executable on a system of that locale.</summary>
    public static ChildProcess GameIn(string locale, string display, params string[] arguments) =>
        new(new ProcessStartInfo(GamePath, arguments), display, locale);

    /// <summary>Starts the real executable as another user, which this process, being root, may do.</summary>
    public static ChildProcess GameAs(int user, string display, params string[] arguments) => new(
        new ProcessStartInfo("setpriv", [$"--reuid={user}", $"--regid={user}", "--clear-groups", GamePath, .. arguments]),
        display,
        EnglishLocale);

    /// <summary>Waits for its end, for no longer than <paramref name="within"/> if it is given.</summary>
    public (int ExitCode, string Errors) Finish(TimeSpan? within = null)
    {
        Assert.True(_process.WaitForExit(within ?? Patience.Limit), $"{_process.StartInfo.FileName} did not end.");
        return (_process.ExitCode, _errors.Result);
    }

    /// <summary>Whether it has ended, or does within <paramref name="within"/>.</summary>
    public bool Ends(TimeSpan within) => _process.WaitForExit(within);

    /// <summary>Asks it to end, as the system does at shut-down, and waits.</summary>
    public (int ExitCode, string Errors) Terminate()
    {
        const int Signal = 15;
        _ = SendSignal(_process.Id, Signal);
        return Finish();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int process, int signal);
}
