/*
 * Exercises the framework that the modules rest on: subjects, logging, singletons, saving,
 * time-outs and the main-thread dispatcher. The fixture's callback installs the framework and then
 * launches the run, and each test gets a run of its own. Tests raise focus or pause changes or
 * move time on through that run, then compare its log, or a list filled by callbacks, with the
 * exact sequence expected. Lonely is the singleton used wherever creation, destruction or results
 * are at stake.
 */
using CorvaneGames;
using CorvaneGames.Kestrine;
using CorvaneGames.Kestrine.Singletons;

namespace Quivren.Sdk.Tests;

public sealed class FrameworkTests : IDisposable
{
    private readonly TestRun _run = new(run =>
    {
        // The framework has to be in place before the launch, which starts the run on top of it.
        SdkSetup.InstallFramework(run);
        run.Launch();
    });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_subject_tells_a_new_subscriber_at_once_and_afterwards_only_of_changes()
    {
        // NaN is not equal to itself under the == operator, so this start value shows that the
        // subject compares in a way that treats a second NaN as no change.
        var subject = new Subject<float>(float.NaN);
        List<(bool, float)> heard = [];
        subject.Subscribe(Hear);

        subject.Value = float.NaN;
        subject.Value = 4;
        subject.Unsubscribe(Hear);
        subject.Value = 5;

        Assert.Equal([(true, float.NaN), (false, 4)], heard);

        void Hear(bool init, float value) => heard.Add((init, value));
    }

    [Fact]
    public void A_logger_writes_what_both_its_flags_and_the_global_mask_allow()
    {
        var flags = LogFlags.Warning | LogFlags.Info;
        // The flags are passed as a function, so the logger sees the later change to None without
        // being fetched again.
        var logger = Logging.GetLogger("Probe", () => flags);

        logger.Debug("dropped");
        logger.Info("{0} and {1}", 1.5, "b");
        Logging.GlobalFlags = LogFlags.Warning;
        // The logger's own flags still allow Info here; only the global mask stops it.
        logger.Info("masked");
        // A message without arguments must be written as it is, because string formatting would
        // throw on these braces.
        logger.Warning("{braces}");
        flags = LogFlags.None;
        // Fetching by name alone still obeys the flags given the first time, so this warning is
        // missing from the log.
        Logging.GetLogger("Probe").Warning("silenced");

        // The texts are compared exactly, including the space that ends the Info entry and is
        // absent from the Warning.
        Assert.Equal(
            [
                new(LogLevel.Info, "[PROBE] 1.5 and b\n[com.corvanegames.quivren] "),
                new(LogLevel.Warning, "[PROBE] {braces}\n[com.corvanegames.quivren]"),
            ],
            _run.Log.Where(entry => entry.Message.StartsWith("[PROBE]", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_singleton_is_the_placed_component_and_is_never_made_a_second_time()
    {
        var placed = new SceneNode("Placed").Add<Lonely>();
        Assert.Same(placed, Lonely.Instance);

        placed.Node.DestroyNow();

        Assert.False(Lonely.Instance.Exists());
        // Looking through inactive nodes as well rules out a replacement that was made but hidden.
        Assert.Null(Scenes.Find<Lonely>(includeInactive: true));
    }

    [Fact]
    public void A_singleton_first_asked_for_after_one_was_destroyed_is_not_made()
    {
        new SceneNode("Placed").Add<Lonely>().Node.DestroyNow();

        // The first operand is false, so the getter runs twice, yet the message below may be
        // logged just once.
        Assert.False(Lonely.Instance.Exists() || Lonely.Instance.Exists());
        Assert.Single(_run.Log, entry => entry.Message == "Lonely has already destroyed, returning null.");
    }

    [Fact]
    public void A_second_result_changes_a_singleton_s_state_but_wakes_nobody()
    {
        List<string> heard = [];
        Lonely.Instance.WhenInitialized(() => heard.Add("initialized"));
        Lonely.Instance.WhenFailedToInitialize(() => heard.Add("failed"));

        Lonely.Instance.Initialize();

        // The first result, a failure, wakes its waiter. The second one still moves the state to
        // Initialized, but the waiter for success is not called.
        Assert.Equal(["failed"], heard);
        Assert.Equal((true, InitializationResult.Initialized), (Lonely.Instance.IsReady, Lonely.Instance.State.Value));
        // No component was placed beforehand, so the singleton made its own node, named after the
        // type in brackets.
        Assert.Equal("[Lonely]", Lonely.Instance.Node.Name);
    }

    [Fact]
    public void Saving_is_asked_for_on_each_change_of_the_pause_state_and_on_quitting()
    {
        int saves = 0;
        GlobalEventsManager.Save.Subscribe(() => saves++);

        _run.Run.NotifyFocus(false);
        // The lost focus has already paused the game, so this call changes nothing and the count
        // stays at 1.
        _run.Run.NotifyPause(true);
        Assert.Equal((true, 1), (PauseStateManager.Paused.Value, saves));
        _run.Run.NotifyFocus(true);
        Assert.Equal((false, 2), (PauseStateManager.Paused.Value, saves));

        // Closing and starting again raises the count from two to four.
        _run.Relaunch();
        Assert.Equal(4, saves);
    }

    [Fact]
    public void A_context_made_twice_still_times_out_at_its_first_deadline_and_only_once()
    {
        var timeouts = TimeoutManager.Instance;
        List<string> fired = [];
        // Kept in a variable because stopping has to pass the same delegate that was registered.
        Action stopped = () => fired.Add("stopped");
        Time.Scale = 0;
        timeouts.CreateContext("context", 5);
        // A name without a context gets a deadline of its own, 10 seconds after the listening
        // began.
        timeouts.StartListeningForTimeout("never created", () => fired.Add($"default at {Time.Real:0}"));
        _run.Pass(3);
        // At second 3 this would move the deadline to 8 if it replaced the context; the listener
        // firing at 5 shows that it does not.
        timeouts.CreateContext("context", 5);
        timeouts.StartListeningForTimeout("context", () => fired.Add($"early at {Time.Real:0}"));
        timeouts.StartListeningForTimeout("context", stopped);
        timeouts.StopListeningForTimeout("context", stopped);
        _run.Pass(3);
        // The context ran out at 5, so a listener added at 6 is called at once instead of waiting.
        timeouts.StartListeningForTimeout("context", () => fired.Add($"late at {Time.Real:0}"));
        _run.Pass(5);

        Assert.Equal(["early at 5", "late at 6", "default at 10"], fired);
    }

    [Fact]
    public void The_dispatcher_runs_another_thread_s_work_in_order_in_one_frame_whatever_fails()
    {
        List<(string, int)> ran = [];
        Task? failing = null;
        var worker = new Thread(() =>
        {
            MainThreadDispatcher.Instance.Enqueue(() => Note("A"));
            // The exception ends up in the returned task, and the work queued after it still runs.
            failing = MainThreadDispatcher.Instance.EnqueueAsync(() => throw new InvalidOperationException());
            // The inner item is queued while the dispatcher is already working through its queue,
            // so it runs after B but within the same step.
            MainThreadDispatcher.Instance.Enqueue(() => MainThreadDispatcher.Instance.Enqueue(() => Note("nested")));
            MainThreadDispatcher.Instance.Enqueue(() => Note("B"));
        });
        worker.Start();
        // Joining ensures that everything is queued, and the task variable assigned, before the
        // single step.
        worker.Join();

        _run.Step();

        int main = Environment.CurrentManagedThreadId;
        Assert.Equal([("A", main), ("B", main), ("nested", main)], ran);
        // A task wraps its failure in an AggregateException, hence the look at the inner
        // exception.
        Assert.IsType<InvalidOperationException>(failing?.Exception?.InnerException);

        void Note(string name) => ran.Add((name, Environment.CurrentManagedThreadId));
    }

    /// <summary>
    /// Reports failure and then success within one start, which is what the test on second results
    /// relies on.
    /// </summary>
    private sealed class Lonely : AsyncSingletonBehaviour<Lonely>
    {
        protected override void Initialize(Action<InitializationResult> setResult)
        {
            setResult(InitializationResult.FailedToInitialize);
            setResult(InitializationResult.Initialized);
        }
    }
}
