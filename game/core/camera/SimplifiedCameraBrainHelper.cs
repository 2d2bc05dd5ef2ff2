namespace Quivren;

/// <summary>Splits the brain's two-camera events into events of one camera each.</summary>
public sealed class SimplifiedCameraBrainHelper : Component
{
    public delegate void SimplifiedVcamActivatedEvent(VirtualCamera? camera);

    public event SimplifiedVcamActivatedEvent? onCameraActivatedToEvent;

    public event SimplifiedVcamActivatedEvent? onCameraActivatedFromEvent;

    public event SimplifiedVcamActivatedEvent? onCameraBlendToCompleteEvent;

    public event SimplifiedVcamActivatedEvent? onCameraBlendFromCompleteEvent;

    public required CameraBrainHelper cameraBrainHelper { get; init; }

    public required CameraBrain cameraBrain { get; init; }

    protected override void OnCreated()
    {
        cameraBrainHelper.onCameraBlendCompleteEvent += (to, from) =>
        {
            onCameraBlendToCompleteEvent?.Invoke(to);
            onCameraBlendFromCompleteEvent?.Invoke(from);
        };
        cameraBrain.CameraActivated += (to, from) =>
        {
            onCameraActivatedToEvent?.Invoke(to);
            onCameraActivatedFromEvent?.Invoke(from);
        };
    }
}
