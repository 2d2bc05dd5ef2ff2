using CorvaneGames.VibrationModule;

namespace Behaviours;

/// <summary>
/// The animated loot box: an arrow strikes the lock, the lock breaks and the chest opens. Its clip calls the rest.
/// </summary>
public sealed class LootBoxBehaviour : Component
{
    public const string OpenTrigger = "open";
    public const string ClosedState = "closed";

    private Action? _onOpened;

    public required Animator lootBoxAnimator { get; init; }

    /// <summary>The arrow, the lock and the lid.</summary>
    public required IReadOnlyList<AudioClip> lootBoxSound { get; init; }

    private AudioSource Source => Node.Get<AudioSource>();

    public void Open(Action? opened)
    {
        _onOpened = opened;
        lootBoxAnimator.Fire(OpenTrigger);
    }

    public void OnLootBoxAnimationOpen() => _onOpened?.Invoke();

    public void OnArrowShotSound()
    {
        Source.PlayOnce(lootBoxSound[0]);
        VibrationManager.Haptic(VibrationType.Rigid);
    }

    public void LockSound()
    {
        Source.PlayOnce(lootBoxSound[1]);
        VibrationManager.Haptic(VibrationType.Heavy);
    }

    public void OpenChestSound()
    {
        Source.PlayOnce(lootBoxSound[2]);
        VibrationManager.VibrateHigh(VibrationPreset.Success);
    }

    protected override void OnEnabled()
    {
        lootBoxAnimator.Play(ClosedState);
        AudioManager.Instance.Register(Source);
    }

    protected override void OnDisabled() => AudioManager.InstanceOrNull?.Unregister(Source);
}
