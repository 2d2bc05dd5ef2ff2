using CorvaneGames.VibrationModule;

namespace Quivren;

/// <summary>A trap. Shot, it throws what is around it; met by something that smashes, it kills those who stand by.</summary>
public sealed class Hit_Bonus : BlastHiter, ITriggerListener
{
    private const float RubbleSeconds = 15;
    private const float SmokeSeconds = 5;
    private const int SmashDamage = 2000;

    /// <summary>Where its victims stand, in the world.</summary>
    public Vector3 enemyPos { get; set; }

    public Template? smokeEffect { get; init; }

    /// <summary>Where the smoke rises, in this node's space.</summary>
    public Vector3 effectPos { get; init; }

    /// <summary>The smoke has been shown.</summary>
    public bool effectState { get; private set; }

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        explosionPos = explosionPos == Vector3.Zero ? Node.Position : explosionPos;
        Alarm.Raise();
        Blast(RubbleSeconds);
        Colliders.FindAll(static collider => collider.Node.Tag == Tags.Arrow).ForEach(static arrow => arrow.Enabled = false);
        AddAudio(hit.Point, 0);
        bullet.isHited = true;
        Log.Info("bonus hit" + hit.Node.Tag);
        ArrowHit(hit, bullet, null);
        Struck?.Invoke();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.SmashSide)
        {
            return;
        }

        if (!effectState && smokeEffect is not null)
        {
            effectState = true;
            smokeEffect.Create(Node.ToWorld(effectPos), Node.Rotation, CurrentLevel.Node).Destroy(SmokeSeconds);
        }

        Victims.Around(enemyPos, 2 * radius).ForEach(victim => victim.ApplyDamage(SmashDamage, Vector3.Down, Node, 0));
        other.Node.FindAllBelow<Body>().ForEach(static body => body.Kinematic = false);
        VibrationManager.VibrateHigh(VibrationPreset.Success);
        if (other.Node.Find<DamageManager>() is not null)
        {
            Node.Find<Collider>()?.Enabled = false;
        }
    }

    protected override void OnFirstFrame()
    {
        effectState = false;
        CurrentLevel.Adopt(Node);
    }
}
