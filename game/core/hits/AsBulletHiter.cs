namespace Quivren;

/// <summary>How a thing reacts when an arrow meets the collider on its node. The plain reaction is that the arrow sticks.</summary>
public partial class AsBulletHiter : Component
{
    /// <summary>Paid for each enemy that an arrow goes through on its way to another.</summary>
    public const int DoubleShotMoney = 150;

    private const int DoubleShotCount = 2;

    /// <summary>The top node of the target; by default that of this node's tree.</summary>
    public SceneNode? RootObject { get; set; }

    /// <summary>The kind of death that a fatal hit here hands to the damage receiver.</summary>
    public int Suffix { get; init; }

    /// <summary>An arrow may lock onto this target.</summary>
    public bool HasAction { get; init; } = true;

    public float BaseActionDistance { get; init; }

    /// <summary>What the level has wired to a hit here, such as a pane that shatters.</summary>
    public Action? Struck { get; set; }

    public virtual void OnHit(RayHit hit, AsBullet bullet)
    {
        if (bullet.hitcount >= DoubleShotCount)
        {
            UIModule.Instance.Get<VictoryViewModel>().Model.OneShotMoney.Value += DoubleShotMoney;
            bullet.doubleshot = true;
            hit.Collider.Enabled = hit.Node.Tag != Tags.EnemyRoot;
            return;
        }

        ArrowHit(hit, bullet, null);
        ShowOwnEffects(hit, bullet);
    }

    /// <summary>Stops the arrow at the hit point, or in the piece of armour that caught it.</summary>
    public void ArrowHit(RayHit hit, AsBullet bullet, SceneNode? armored)
    {
        bullet.rigidBodyComp.Kinematic = true;
        bullet.Node.Position = armored?.Position ?? hit.Point;
        bullet.rotationObject?.Enabled = false;
        bullet.trailEffect?.Active = false;
        bullet.Node.Find<Collider>()?.Enabled = false;
        if (CameraManager.Instance.activeCamera is { Node.Name: "BulletCam" or "HalfFollowCameraRig" } chase)
        {
            chase.Follow = null;
        }
    }

    /// <summary>The damage of <paramref name="bullet"/> on a spot that multiplies it.</summary>
    protected static int DamageOf(AsBullet bullet, float multiplier) => (int)(multiplier * bullet.Damage);

    protected static float FlightOf(RayHit hit, AsBullet bullet) => Vector3.Distance(bullet.pointShoot, hit.Point);

    protected static Vector3 PushOf(AsBullet bullet) => bullet.Node.Forward * bullet.HitForce;

    protected override void OnCreated() => RootObject ??= Node.Root;
}
