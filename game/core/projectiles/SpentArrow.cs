namespace Quivren;

/// <summary>
/// Leaves an arrow that has landed in what it hit, and brings the cover view back as soon as the hit has been seen.
/// </summary>
public sealed class SpentArrow : Component
{
    private const float MissSeconds = 0.6f;
    private const float HitSeconds = 0.95f;
    private const float StuckTolerance = 0.01f;

    public required AsBullet Arrow { get; init; }

    protected override void OnCreated() => Arrow.Landed += OnLanded;

    private void OnLanded()
    {
        var struck = Arrow.hit.Collider?.Node;
        bool burst = Arrow.explosionFX is not null;
        bool stuck = !burst && Arrow.rigidBodyComp.Kinematic && Vector3.Distance(Node.Position, Arrow.hit.Point) < StuckTolerance;
        bool inPerson = struck?.Tag is Tags.Human or Tags.Ally;

        // The last arrow is given the director's full wait: whatever it has set off may yet win the level.
        if (Gun.gun.HasArrows)
        {
            CameraManager.Instance.ReturnToCover(Arrow.Spectacle?.Seconds ?? (inPerson ? HitSeconds : MissSeconds));
        }

        if (CameraManager.Instance.activeCamera is { } camera && camera.LookAt == Node && !(stuck && inPerson))
        {
            camera.LookAt = null;
        }

        Arrow.rigidBodyComp.Kinematic = true;
        if (!burst)
        {
            Leave(stuck ? struck : null);
        }
    }

    private void Leave(SceneNode? host)
    {
        if (!host.Exists())
        {
            Node.Destroy();
            return;
        }

        Arrow.rigidBodyComp.DestroyNow();
        Arrow.ownCollider?.DestroyNow();
        Arrow.rocketTrail?.Active = false;
        Arrow.Destroy();
        Node.SetParent(host);
    }
}
