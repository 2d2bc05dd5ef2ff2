namespace Quivren;

public sealed partial class AsBullet
{
    /// <summary>How far from the aimed point an explosive arrow's blast reaches, in metres.</summary>
    public const float BlastRadius = 15;

    private const float TrailSeconds = 1.5f;
    private const float WreckSeconds = 17;

    public SceneNode? explosionFX { get; private set; }

    /// <summary>What the blast catches.</summary>
    public IReadOnlyList<Collider> Colliders { get; set; } = [];

    /// <summary>Clears wreckage away after a while, except what enemies are still to come from.</summary>
    public static void DestroyExploded(IEnumerable<SceneNode> objects)
    {
        foreach (var wreck in objects.Where(
            static node => node.Exists() && node.FindBelow<EnemySpawner>(includeInactive: true) is null))
        {
            wreck.Destroy(WreckSeconds);
        }
    }

    /// <summary>Blows the arrow up, once.</summary>
    /// <param name="explosiontype">Which of the explosion effects to show: 1 is the one for a hit on a person.</param>
    /// <param name="showFXs">Whether what it throws about trails debris.</param>
    public IEnumerable<Wait> ExplosionArrowExplode(int explosiontype, bool showFXs)
    {
        if (explosionFX is not null)
        {
            yield break;
        }

        CameraManager.Instance.SetInverseKinematics(false);
        CameraManager.Instance.ShakeCamera(duration: 0.7f, amplitude: 1, frequency: 1);
        var blast = new ArrowBlast(this, showFXs);
        explosionFX = blast.Show(explosiontype);
        blast.Strike(Colliders);
        Land();
        yield return Wait.NextFrame;

        if (rocketTrail.Exists())
        {
            CurrentLevel.Adopt(rocketTrail);
            rocketTrail.Destroy(TrailSeconds);
        }

        var audio = AudioManager.Instance;
        if (LevelManager.Instance is { alertSound: true, CurrentLevel.AlertSound: true } && audio.AlertAudioSource.Clip is null)
        {
            audio.AlertSound();
        }

        Node.DestroyNow();
    }
}
