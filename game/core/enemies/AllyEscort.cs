namespace Quivren;

/// <summary>
/// Sends the player on once this ally is free. The ally must stand outside the stop, which is switched off by then.
/// </summary>
public sealed class AllyEscort : Component
{
    public const string AllyRelease = "AllyRelease";
    public const string TerrifiedRelease = "TerrifiedRelease";

    private const float ThanksSeconds = 1.6f;

    // Long enough to see his last guard fall.
    private const float NoticedSeconds = 0.6f;

    public required Animator Animator { get; init; }

    /// <summary>His cheer, for the camera to turn to.</summary>
    public required Spectacle Cheer { get; init; }

    protected override void OnLateFrame()
    {
        if (Animator.State.Name is AllyRelease or TerrifiedRelease)
        {
            Enabled = false;
            var player = PlayerController.Instance;
            player.Start(player.OpenTps(ThanksSeconds));
            After(
                Wait.Seconds(NoticedSeconds),
                () => CameraManager.Instance.activeCamera?.Node.Find<SpectacleLens>()?.TurnTo(Cheer));
        }
    }
}
