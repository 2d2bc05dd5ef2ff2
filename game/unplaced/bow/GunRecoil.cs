namespace Quivren;

/// <summary>A spring that kicks a weapon's model back when it is fired.</summary>
public sealed class GunRecoil : Component
{
    /// <summary>The scene's or, until there is one, a stand-in that moves nothing.</summary>
    public static GunRecoil recoil => RunValue<GunRecoil>.Current ??= new GunRecoil();

    public SceneNode? RecoilPositionTranform { get; init; }

    public float PositionDampTime { get; init; }

    /// <summary>How fast the kick dies away.</summary>
    public float Recoil { get; init; }

    /// <summary>The most that a kick goes sideways and up, and how far it always goes back.</summary>
    public Vector3 RecoilKickBack { get; init; }

    /// <summary>The rest position.</summary>
    public Vector3 CurrentRecoil1 { get; init; }

    public Vector3 CurrentRecoil { get; private set; }

    public void Fire() => CurrentRecoil += RecoilKickBack * new Vector3(Dice.Looks.Between(-1, 1), Dice.Looks.Between(-1, 1), 1);

    protected override void OnCreated() => RunValue<GunRecoil>.Current = this;

    protected override void OnPhysicsStep()
    {
        CurrentRecoil = Vector3.Lerp(CurrentRecoil, CurrentRecoil1, Maths.Clamp01(Recoil * Time.Delta));
        RecoilPositionTranform?.LocalPosition =
            Swing(Node.LocalPosition, CurrentRecoil, Maths.Clamp01(PositionDampTime * Time.PhysicsStep));
    }

    // Round the origin, where both ends have a direction from it.
    private static Vector3 Swing(Vector3 from, Vector3 to, float share)
    {
        if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero)
        {
            return Vector3.Lerp(from, to, share);
        }

        var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.Between(from, to), share);
        return turn * from.Normalized * float.Lerp(from.Length(), to.Length(), share);
    }
}
