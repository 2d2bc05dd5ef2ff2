using CorvaneGames.Kestrine.Singletons;

namespace CorvaneGames.Kestrine;

/// <summary>Folds the focus and pause notices into one state. The latest notice decides.</summary>
public sealed class PauseStateManager : SingletonBehaviour<PauseStateManager>
{
    private Func<bool> _externalPauseStateGetter = () => true;

    /// <summary>True while the application is in the background.</summary>
    public static Subject<bool> Paused => Run.Current.State<PauseState>().Paused;

    public static void Inject() => _ = Instance;

    /// <summary>Lets the game decide whether going to the background counts as a pause.</summary>
    public static void SetExternalPauseStateGetter(Func<bool> externalPauseStateGetter) =>
        Instance._externalPauseStateGetter = externalPauseStateGetter
            ?? throw new ArgumentNullException(
                nameof(externalPauseStateGetter), "You cannot set a null external pause state getter");

    protected override void OnFocusChanged(bool focused) => Paused.Value = !focused && _externalPauseStateGetter();

    protected override void OnPauseChanged(bool paused) => Paused.Value = paused && _externalPauseStateGetter();

    private sealed class PauseState
    {
        public Subject<bool> Paused { get; } = new(false);
    }
}
