using System.Collections.Concurrent;
using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Quivren.Harness;

/// <summary>
/// A run without a window, on a hand-driven clock and a data folder of its own. Disposing of it fails the test if the log
/// holds an error or an exception that was not expected.
/// </summary>
public class TestRun : IDisposable
{
    private readonly Action<Run>? _install;
    private readonly RunOptions _options;
    private readonly ConcurrentQueue<LogEntry> _log = [];
    private readonly List<string> _expected = [];

    /// <param name="install">Sets up each run, the restarted ones too; it may launch it.</param>
    /// <param name="adjust">Changes the options: a seed, a culture, a tester's device.</param>
    public TestRun(Action<Run>? install = null, Func<RunOptions, RunOptions>? adjust = null)
    {
        var options = new RunOptions
        {
            DataFolder = Path.Combine(Path.GetTempPath(), "quivren-" + Guid.NewGuid().ToString("N")),
            Seed = 1,
            WallClock = WallClock,
            Culture = CultureInfo.GetCultureInfo("en-US"),

            // A failed read is tried again all the same, at once: tests fail reads by the hundred.
            ReadRetryDelay = TimeSpan.Zero,
        };
        _options = adjust?.Invoke(options) ?? options;
        _install = install;
        Run = Begin();
    }

    public Run Run { get; private set; }

    /// <summary>Moves on with each frame.</summary>
    public FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));

    public string DataFolder => _options.DataFolder;

    public float FrameSeconds { get; set; } = 1f / 48;

    /// <summary>Everything logged since the test began, across restarts.</summary>
    public IReadOnlyCollection<LogEntry> Log => _log;

    public IEnumerable<LogEntry> UnexpectedErrors =>
        _log.Where(entry => entry.Level >= LogLevel.Error && !_expected.Any(text => Says(entry, text)));

    /// <summary>Lets errors and exceptions whose message holds <paramref name="text"/> pass.</summary>
    public void ExpectError(string text) => _expected.Add(text);

    public bool Logged(string text) => _log.Any(entry => Says(entry, text));

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Run.Step(FrameSeconds);
        }
    }

    /// <summary>Lets at least that many seconds of the run's real time pass.</summary>
    public void Pass(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until <paramref name="condition"/> holds, and answers how many seconds that took.</summary>
    public float PassUntil(
        Func<bool> condition,
        float mostSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Run.MakeCurrent();
        float passed = 0;
        for (; !condition(); passed += FrameSeconds)
        {
            if (passed > mostSeconds)
            {
                throw new TimeoutException($"Not within {mostSeconds} s: {what}\n{string.Join('\n', UnexpectedErrors.Distinct().Take(3))}");
            }

            Step();
        }

        return passed;
    }

    /// <summary>Presses and releases at a point of the screen, a frame each.</summary>
    public void Click(Vector2 point)
    {
        Run.Input.MoveTo(point);
        Run.Input.Press();
        Run.Input.Release();
        Step(2);
    }

    /// <summary>Presses at one point, moves to another over some frames and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Run.Input.MoveTo(from);
        Run.Input.Press();
        Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            Run.Input.MoveBy((to - from) / frames);
            Step();
        }

        Run.Input.Release();
        Step();
    }

    /// <summary>Quits, lets the wall clock move on, and starts again on the same data folder.</summary>
    public void Relaunch(TimeSpan after = default, Action? meanwhile = null)
    {
        Run.Dispose();
        meanwhile?.Invoke();
        WallClock.Advance(after);
        Run = Begin();
    }

    public void ThrowIfErrors()
    {
        if (UnexpectedErrors.Any())
        {
            throw new InvalidOperationException("The log holds errors:\n" + string.Join('\n', UnexpectedErrors.Distinct().Take(5)));
        }
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Run.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        ThrowIfErrors();
    }

    private static bool Says(LogEntry entry, string text) => entry.Message.Contains(text, StringComparison.Ordinal);

    private Run Begin()
    {
        var run = new Run(_options);
        run.Log.Written += _log.Enqueue;
        _install?.Invoke(run);
        return run;
    }
}
