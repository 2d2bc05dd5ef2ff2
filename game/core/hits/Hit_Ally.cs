namespace Quivren;

/// <summary>A hostage or an ally. Hitting one loses the level.</summary>
public sealed class Hit_Ally : AsBulletHiter
{
    public Animator? anim { get; set; }

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        GameManager.Instance.LoseLevel(LossCause.HostageHit);
        ArrowHit(hit, bullet, null);
        anim?.Play("AllyDead");
    }

    protected override void OnFirstFrame() => anim = Node.FindAbove<Animator>() ?? anim;
}
