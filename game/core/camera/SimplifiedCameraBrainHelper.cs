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
            Raise(onCameraBlendToCompleteEvent, to);
            Raise(onCameraBlendFromCompleteEvent, from);
        };
        cameraBrain.CameraActivated += (to, from) =>
        {
            Raise(onCameraActivatedToEvent, to);
            Raise(onCameraActivatedFromEvent, from);
        };
    }

    // The first camera of a scene comes from none, and a listener of one camera has nothing to hear then.
    private static void Raise(SimplifiedVcamActivatedEvent? heard, VirtualCamera? camera)
    {
        if (camera is not null)
        {
            heard?.Invoke(camera);
        }
    }
}
