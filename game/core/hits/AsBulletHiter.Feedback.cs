namespace Quivren;

// What a hit looks and sounds like.
public partial class AsBulletHiter
{
    /// <summary>The name of an effect that has stuck to its target.</summary>
    public const string StuckEffect = "FX";

    /// <summary>A target's own effects stay this many of their lifetimes.</summary>
    private const float Lingering = 3;

    public bool ParticleSticky { get; init; } = true;

    /// <summary>Shown at the hit point.</summary>
    public Template? ParticleHit { get; init; }

    /// <summary>Shown on the thing that was hit.</summary>
    public Template? ParticleFlow { get; init; }

    public float ParticleLifeTime { get; init; } = 5;

    /// <summary>A mark left at the hit point.</summary>
    public Template? DecayFX { get; init; }

    public float DecayDuration { get; init; } = 5;

    public IReadOnlyList<AudioClip> Sounds { get; init; } = [];

    /// <summary>Sets the target alight; the flames rise from <paramref name="fireMesh"/>.</summary>
    public void FireArrowFx(RayHit hit, AsBullet bullet, MeshRenderer? fireMesh)
    {
        if (fireMesh is not null && HitObjectManager.Instance.ObjectTypeFx(HitObjectType.Fire).Random(Dice.Looks) is { } fire)
        {
            var flames = fire.Create(hit.Point, hit.Node.Rotation, hit.Node);
            flames.Name = ParticleSticky ? StuckEffect : flames.Name;
            flames.FindAllBelow<ParticleEmitter>().ForEach(emitter => emitter.Surface = fireMesh);
        }
    }

    public void AddAudio(Vector3 point, int i)
    {
        if (Sounds.Count > 0)
        {
            AudioManager.Instance.ImpactShotSound(Sounds[i]);
        }
    }

    /// <summary>Plays <paramref name="clip"/>, or the first explosion without one.</summary>
    public void AddHitBoxAudio(Vector3 point, AudioClip? clip) =>
        AudioManager.Instance.ImpactShotSound(clip ?? AudioManager.Instance.ExplosionAudios.ElementAtOrDefault(0));

    /// <summary>Shows the target's hit and flow effects.</summary>
    /// <param name="point">Where the hit effect appears.</param>
    /// <param name="normal">Where it points.</param>
    /// <param name="struck">The node that the flow effect rides on.</param>
    public void ShowParticles(Vector3 point, Vector3 normal, SceneNode struck)
    {
        ShowAt(ParticleHit, point, normal, Lingering * ParticleLifeTime);
        if (ParticleFlow?.Create(Node.Position, struck.Rotation * Quaternion.Euler(-90, 0, 0), struck) is { } flow)
        {
            flow.Destroy(Lingering * ParticleLifeTime);
        }
    }

    protected void PlaySoundOf(HitObjectType kind, RayHit hit) =>
        AddHitBoxAudio(hit.Point, HitObjectManager.Instance.ObjectTypeSoundSelect(kind).Random(Dice.Looks));

    /// <summary>The sound and the effect of a material, and the arrow stuck in it.</summary>
    protected void StrikeMaterial(HitObjectType kind, RayHit hit, AsBullet bullet)
    {
        PlaySoundOf(kind, hit);
        ShowAt(HitObjectManager.Instance.ObjectTypeFx(kind).Random(Dice.Looks), hit.Point, hit.Normal, ParticleLifeTime);
        ArrowHit(hit, bullet, null);
    }

    private void ShowOwnEffects(RayHit hit, AsBullet bullet)
    {
        DecayFX?.Create(hit.Point, Quaternion.LookAlong(bullet.Node.Forward - Vector3.Up)).Destroy(Lingering * DecayDuration);
        ShowParticles(hit.Point, hit.Normal, hit.Node);
    }

    private void ShowAt(Template? effect, Vector3 point, Vector3 normal, float seconds)
    {
        if (effect?.Create(point, Quaternion.LookAlong(normal), ParticleSticky ? Node : CurrentLevel.Node) is { } shown)
        {
            shown.Name = ParticleSticky ? StuckEffect : shown.Name;
            shown.Destroy(seconds);
        }
    }
}
