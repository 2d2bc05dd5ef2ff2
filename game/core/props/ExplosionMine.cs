/*
 * Swaps a mine's intact nodes for its wreck and throws the pieces. A hit runs Explode first, then
 * the base class's reaction, and raises Struck last, so its listeners find the swap already made.
 * Explode can also be called directly, which skips both of those.
 */
namespace Quivren;

/// <summary>A mine. Hit, it swaps what was there for what is left, and throws the pieces.</summary>
public sealed class ExplosionMine : AsBulletHiter
{
    private const float Impulse = 15;

    public List<Template> explosionEffects { get; init; } = [];

    public required SceneNode explosionPos { get; init; }

    /// <summary>Switched on and thrown.</summary>
    public List<SceneNode> ragdollObjects { get; init; } = [];

    /// <summary>Switched off.</summary>
    public List<SceneNode> closingObjects { get; init; } = [];

    /// <summary>Switched on.</summary>
    public List<SceneNode> truck { get; init; } = [];

    public List<Body> rigidbodys { get; } = [];

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        Explode();
        base.OnHit(hit, bullet);
        Struck?.Invoke();
    }

    public void Explode()
    {
        explosionEffects.ForEach(effect => effect.Create(explosionPos));
        truck.ForEach(static wreck => wreck.Active = true);
        closingObjects.ForEach(static whole => whole.Active = false);
        foreach (var piece in ragdollObjects)
        {
            piece.Active = true;
            piece.Find<Body>()?.Kinematic = false;
            rigidbodys.AddRange(piece.FindAllBelow<Body>());
        }

        // The sideways part follows the X of each body's forward: one facing along +X gets (30,
        // 15, 0), one facing along Z gets (0, 15, 0).
        rigidbodys.ForEach(static body => body.AddImpulse(new Vector3(body.Node.Forward.X * 2 * Impulse, Impulse, 0)));
    }
}
