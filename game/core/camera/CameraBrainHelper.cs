namespace Quivren;

/// <summary>Tells when the brain has finished moving over to a new camera.</summary>
public sealed class CameraBrainHelper : Component
{
    private const float CHECK_BRAIN_IS_BLENDING_REPEAT_RATE = 0.1f;

    /// <summary>With the camera blended to and the one blended from.</summary>
    public event Action<VirtualCamera, VirtualCamera>? onCameraBlendCompleteEvent;

    public required CameraBrain cameraBrain { get; init; }

    /// <summary>The camera that the blend in progress left.</summary>
    public VirtualCamera? fromCamera { get; private set; }

    protected override void OnCreated() => cameraBrain.CameraActivated += OnCameraActivated;

    private void OnCameraActivated(VirtualCamera to, VirtualCamera? from)
    {
        if (from is null)
        {
            return;
        }

        bool polling = fromCamera is not null;
        fromCamera = from;
        if (!polling)
        {
            Start(CheckBrainIsBlending());
        }
    }

    private IEnumerable<Wait> CheckBrainIsBlending()
    {
        while (cameraBrain.IsBlending)
        {
            yield return Wait.RealSeconds(CHECK_BRAIN_IS_BLENDING_REPEAT_RATE);
        }

        var from = fromCamera;
        fromCamera = null;
        if (cameraBrain.ActiveCamera is { } to && from is not null)
        {
            onCameraBlendCompleteEvent?.Invoke(to, from);
        }
    }
}
