namespace Quivren;

/// <summary>An enemy's outline, by which enemies in a row are counted.</summary>
public sealed class Hit_DoubleShot : AsBulletHiter
{
    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        bullet.isHited = true;
        base.OnHit(hit, bullet);
    }
}
