namespace Quivren.Engine;

/// <summary>A run's live virtual cameras, in the order they were switched on, and the brains that show them.</summary>
internal sealed class CameraRoster
{
    public CameraRoster() => Run.Current.On(FramePhase.Cameras, () => Brains.ForEach(static brain => brain.Show()));

    public static CameraRoster Current => Run.Current.State<CameraRoster>();

    public List<VirtualCamera> Cameras { get; } = [];

    public List<CameraBrain> Brains { get; } = [];

    public VirtualCamera? OnAir => Cameras.Count > 0 ? Cameras[^1] : null;
}
