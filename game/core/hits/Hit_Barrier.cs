namespace Quivren;

/// <summary>A piece of a barrier. One arrow brings the whole barrier down.</summary>
public sealed class Hit_Barrier : BlastHiter
{
    private const float RubbleSeconds = 5;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        explosionPos = Node.Position;
        Blast(RubbleSeconds);
        hit.Node.Tag = Tags.Unhittable;
        bullet.isHited = true;
        AddAudio(hit.Point, 0);
        base.OnHit(hit, bullet);
        Struck?.Invoke();
    }
}
