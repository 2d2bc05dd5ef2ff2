namespace Quivren;

/// <summary>
/// The hit reaction of something explosive: the bang and the bookkeeping. The harm is done by an <see cref="Explosive"/>.
/// </summary>
public sealed class ExplosionObjects : AsBulletHiter
{
    private AudioSource? _audio;

    public ExplosionMulti? explosionMulti { get; private set; }

    /// <summary>Its pooled blast, once there is one.</summary>
    public SceneNode? explosionFX { get; set; }

    public int explodeObjDestroyTime { get; init; } = 5;

    /// <summary>It has gone off.</summary>
    public bool bomb { get; private set; }

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        PlaySoundOf(HitObjectType.Explosion, hit);
        CameraManager.Instance.Explode = true;
        bullet.isHited = true;
        PlayerData.ArrowExplosionShotCount++;
        ArrowHit(hit, bullet, null);
        Struck?.Invoke();
    }

    /// <summary>The bang alone, for one that is set off by another.</summary>
    public void ExplodeSelfOnly()
    {
        _audio?.PlayOnce(AudioManager.Instance.ExplosionAudios.ElementAtOrDefault(0));
        if (!bomb)
        {
            explosionMulti?.Node.Find<AudioSource>()?.Stop();
            bomb = true;
        }
    }

    public void DestroyExploded(IEnumerable<SceneNode> objects)
    {
        foreach (var exploded in objects)
        {
            exploded.Destroy(explodeObjDestroyTime);
        }
    }

    protected override void OnFirstFrame()
    {
        explosionMulti = Scenes.Find<ExplosionMulti>();
        Scenes.FindAllTagged(Tags.ExplosionObject).ForEach(CurrentLevel.Adopt);
        _audio = Node.Find<AudioSource>() ?? Node.Add<AudioSource>();
        AudioManager.Instance.Register(_audio);
    }

    protected override void OnDestroyed()
    {
        if (_audio is not null)
        {
            AudioManager.InstanceOrNull?.Unregister(_audio);
        }

        if (explosionFX is { IsGone: false, Active: true })
        {
            explosionFX.Recycle();
        }
    }
}
