namespace Quivren;

/// <summary>Keeps its node on another that is not its parent, until its body comes loose.</summary>
public sealed class Attachment : Component
{
    public required SceneNode Anchor { get; init; }

    protected override void OnLateFrame()
    {
        if (Anchor.Exists() && Node.Find<Body>() is not { Kinematic: false })
        {
            Node.SetPose(Anchor.Position, Anchor.Rotation);
        }
    }
}
