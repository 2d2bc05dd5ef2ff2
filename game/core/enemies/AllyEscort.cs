namespace Quivren;

/// <summary>
/// Sends the player on once this ally is free. The ally must stand outside the stop, which is switched off by then.
/// </summary>
public sealed class AllyEscort : Component
{
    public const string AllyRelease = "AllyRelease";
    public const string TerrifiedRelease = "TerrifiedRelease";

    private const float ThanksSeconds = 1.6f;

    public required Animator Animator { get; init; }

    protected override void OnLateFrame()
    {
        if (Animator.State.Name is AllyRelease or TerrifiedRelease)
        {
            Enabled = false;
            PlayerController.Instance.Start(PlayerController.Instance.OpenTps(ThanksSeconds));
        }
    }
}
