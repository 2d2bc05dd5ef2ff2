namespace Quivren;

/// <summary>A rope. Cutting it drops the body that its collider belongs to.</summary>
public sealed class Hit_Line : AsBulletHiter
{
    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        hit.Collider.Body?.Kinematic = false;
        if (hit.Node.Find<Animator>() is { } swaying)
        {
            swaying.Enabled = false;
            Node.Find<Animator>()?.Enabled = false;
        }

        PlaySoundOf(HitObjectType.Explosion, hit);
        base.OnHit(hit, bullet);
        Struck?.Invoke();
    }
}
