using Quivren.Engine.UI;

namespace CorvaneGames.CompellModule;

/// <summary>The update popup, on its template's top node: forced, with only the store, or soft, with a way to skip.</summary>
public sealed class UpdateRequiredPopup : Component
{
    public const string CloseTrigger = "close";
    public const float CloseSeconds = 0.15f;

    /// <summary>The popup has been skipped.</summary>
    public static event Action? Closed
    {
        add => Kept.Closed += value;
        remove => Kept.Closed -= value;
    }

    public required Animator Animator { get; init; }

    /// <summary>The only button of the forced form.</summary>
    public required Button UpdateButton { get; init; }

    public required Button UpdateSoftButton { get; init; }

    public required Button SkipVersionButton { get; init; }

    private static Listeners Kept => Run.Current.State<Listeners>();

    protected override void OnEnabled()
    {
        bool forced = Compell.Config.ForceUpdate;
        UpdateButton.Node.Active = forced;
        UpdateSoftButton.Node.Active = SkipVersionButton.Node.Active = !forced;
        UpdateButton.Clicked += OnUpdateClick;
        UpdateSoftButton.Clicked += OnUpdateClick;
        SkipVersionButton.Clicked += OnSkipVersionButton;
    }

    protected override void OnDisabled()
    {
        UpdateButton.Clicked -= OnUpdateClick;
        UpdateSoftButton.Clicked -= OnUpdateClick;
        SkipVersionButton.Clicked -= OnSkipVersionButton;
    }

    private static void OnUpdateClick() => Browser.Current.Open(Compell.Config.PlayStoreLink);

    private void OnSkipVersionButton()
    {
        Animator.Fire(CloseTrigger);
        Start(CloseRoutine());
    }

    private IEnumerable<Wait> CloseRoutine()
    {
        Kept.Closed?.Invoke();

        // Real time: the game underneath may be standing still behind a popup of its own.
        yield return Wait.RealSeconds(CloseSeconds);
        Node.Destroy();
    }

    private sealed class Listeners
    {
        public Action? Closed { get; set; }
    }
}
