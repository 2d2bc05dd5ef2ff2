/*
 * Passes a hit to a damage receiver if there is one, then to the material effects of
 * StrikeMaterial, which run either way.
 */
namespace Quivren;

/// <summary>Scenery and props of one material, with or without health.</summary>
public sealed class Hit_Box : MaterialHiter
{
    public float DamageMult { get; init; } = 1;

    public DamageManager? damageManage { get; set; }

    public HitObjectType _objectType { get; init; }

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        if (damageManage.Exists())
        {
            damageManage.ApplyDamage(DamageOf(bullet, DamageMult), PushOf(bullet), Node, FlightOf(hit, bullet));
            bullet.isHited = true;
        }

        StrikeMaterial(_objectType, hit, bullet);
        Node.FindAbove<AudioSource>()?.Mute = true;
        Struck?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        // A receiver assigned beforehand is kept; if none is found either, hits do no damage.
        damageManage ??= RootObject?.Find<DamageManager>();
        base.OnFirstFrame();
    }
}
