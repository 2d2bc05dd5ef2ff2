using System.Diagnostics;

namespace Quivren.Desktop.Tests;

/// <summary>A program that a test started, and that ends with it.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="program">A path, or a name on the search path.</param>
    /// <param name="display">The display that it is given; none if empty.</param>
    /// <param name="arguments">Its command line.</param>
    public ChildProcess(string program, string display, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
            Environment = { ["DISPLAY"] = display, ["LC_ALL"] = "en_US.UTF-8" },
        };
        _process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => _process.StandardOutput;

    /// <summary>Starts the real executable: the one built with the tests, unless a published folder is named.</summary>
    public static ChildProcess Game(string display, params string[] arguments) => new(
        Path.Combine(Environment.GetEnvironmentVariable("QUIVREN_FOLDER") ?? AppContext.BaseDirectory, Product.Name),
        display,
        arguments);

    /// <summary>Waits for its end.</summary>
    public (int ExitCode, string Errors) Finish()
    {
        Assert.True(_process.WaitForExit(Patience.Limit), $"{_process.StartInfo.FileName} did not end.");
        return (_process.ExitCode, _errors.Result);
    }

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
