/*
 * Turns Paused into muted sound and a stopped clock, and sets it again from the open popups one
 * physics step after startup.
 */
namespace Managers;

public sealed partial class GameManager
{
    private Routine? _pauseRoutine;
    private Routine? _recoveryRoutine;

    /// <summary>True while a popup is open. Sound follows at once, the clock a frame later.</summary>
    public Subject<bool> Paused { get; } = new(false);

    public void RecoverFromFalsePauseAtLevelStart()
    {
        _recoveryRoutine?.Stop();
        _recoveryRoutine = After(Wait.PhysicsStep, () => Paused.Value = UIManager.Instance.AnyPopupActive);
    }

    private void OnPauseStateChanged(bool initial, bool value)
    {
        // Drops a clock change still waiting, so quick toggles end on the latest value.
        _pauseRoutine?.Stop();
        if (Node.IsActiveInScene)
        {
            AudioManager.Instance.SetMuteStatus(value || !PlayerData.SoundEnabled);
            _pauseRoutine = After(Wait.NextFrame, () => Time.Scale = value ? 0 : 1);
        }
    }
}
