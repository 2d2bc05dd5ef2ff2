namespace Quivren;

/// <summary>A thing that sounds and splinters as its material does, and may be set loose when the level starts.</summary>
public abstract class MaterialHiter : AsBulletHiter
{
    public Body? rg { get; set; }

    /// <summary>It leaves its parent on its first frame, and is made heavy on one side so that it topples.</summary>
    public bool setMainParent { get; init; }

    protected override void OnFirstFrame()
    {
        rg ??= Node.Find<Body>();
        if (setMainParent)
        {
            CurrentLevel.Adopt(Node);
            rg?.CenterOfMass = Vector3.Right;
        }
    }
}
