/*
 * Enabling the bullet records its start, registers its sound and starts a routine that calls
 * CheckRay, then waits 0.8 s, over and over. CheckRay does the damage and the effect by ray.
 * Hitting the player destroys the bullet, while after other hits it goes on checking. Disabling it
 * stops the routine.
 */
namespace Quivren;

/// <summary>An enemy's projectile. It looks far down its line every so often, and strikes whatever is there.</summary>
public sealed class EnemyBullet : Component
{
    private const int Damage = 10;
    private const float Range = 1000;
    private const float CheckSeconds = 0.8f;
    private const float EffectSeconds = 1;

    public Template? GroundHitFX { get; init; }

    public Template? BodyHitFX { get; init; }

    /// <summary>Where it set off.</summary>
    public Vector3 positionTmp { get; private set; }

    protected override void OnEnabled()
    {
        // Taken anew at each enabling, because CheckRay measures the distance it reports with the
        // damage from here, not from the bullet's present place.
        positionTmp = Node.Position;
        if (Node.Find<AudioSource>() is { } sound)
        {
            AudioManager.Instance.Register(sound);
        }

        Node.Find<Collider>()?.IsTrigger = false;
        Start(KeepChecking());
    }

    protected override void OnDisabled()
    {
        StopRoutines();
        if (Node.Find<AudioSource>() is { } sound && !Run.Current.IsQuitting)
        {
            sound.Clip = null;
            AudioManager.Instance.Unregister(sound);
        }
    }

    private IEnumerable<Wait> KeepChecking()
    {
        while (true)
        {
            CheckRay();
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    private void CheckRay()
    {
        // Without a Body the bullet's facing gives the ray its direction, and is also what
        // ApplyDamage receives as velocity.
        var velocity = Node.Find<Body>()?.Velocity ?? Node.Forward;
        if (!Physics.Raycast(new Ray(Node.Position, velocity), Range, out var hit))
        {
            return;
        }

        hit.Node.Find<DamageManager>()?.ApplyDamage(Damage, velocity, hit.Node, Vector3.Distance(positionTmp, hit.Point));
        bool hitPlayer = hit.Node.Tag == Tags.Player;
        (hitPlayer ? BodyHitFX : GroundHitFX)?.Create(hit.Point, Quaternion.LookAlong(hit.Normal)).Destroy(EffectSeconds);
        if (hitPlayer)
        {
            Node.Destroy();
        }
    }
}
