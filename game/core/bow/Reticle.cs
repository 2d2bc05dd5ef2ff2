namespace Quivren;

/// <summary>
/// The sight in the middle of the aim view. Its corners close in on a target, and its centre takes the target's colour.
/// </summary>
public sealed class Reticle : Component
{
    private const float DrawingScale = 1.7f;
    private const float OnTargetScale = 0.72f;
    private const float DrawingAlpha = 0.4f;
    private const float SettleSeconds = 0.045f;

    private float _scale = DrawingScale;

    public static Reticle? Current => RunValue<Reticle>.Live;

    /// <summary>Everything that is shown only while aiming.</summary>
    public required SceneNode Face { get; init; }

    /// <summary>Holds the four corner pieces, the top right one first.</summary>
    public required FadeGroup Frame { get; init; }

    public required IReadOnlyList<Picture> Corners { get; init; }

    public required Picture Dot { get; init; }

    /// <summary>Shown round the dot over a target.</summary>
    public required Picture Ring { get; init; }

    public required IReadOnlyDictionary<ReticleFocus, Color> Colors { get; init; }

    public ReticleFocus Focus { get; set; }

    public bool IsOnTarget { get; private set; }

    /// <summary>White unless the reticle is on something other than an enemy.</summary>
    public Picture topRight => Corners[0];

    public void CrosshairControl(bool onTarget)
    {
        IsOnTarget = Ring.Enabled = onTarget;
        Dot.Color = Ring.Color = onTarget ? Colors[Focus] : Color.White;
        for (int i = 0; i < Corners.Count; i++)
        {
            Corners[i].Color = Focus == ReticleFocus.Enemy ? Color.White : Dot.Color;
        }
    }

    protected override void OnCreated() => RunValue<Reticle>.Current = this;

    protected override void OnLateFrame()
    {
        Face.Active = CameraManager.Instance.Shows(CameraManager.GameState.PlayerFPS);
        bool ready = PlayerController.Instance.shotState == ShotState.ShotisReady;
        float goal = !ready ? DrawingScale : IsOnTarget ? OnTargetScale : 1;
        _scale = float.Lerp(_scale, goal, Maths.Damping(SettleSeconds, Time.RealDelta));
        Frame.Node.LocalScale = new Vector3(_scale);
        Frame.Alpha = ready ? 1 : DrawingAlpha;
    }
}
