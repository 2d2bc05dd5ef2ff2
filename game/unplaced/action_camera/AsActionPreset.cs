namespace Quivren;

/// <summary>One way of filming a shot. The arrow tells it of each stage of the flight.</summary>
public abstract class AsActionPreset
{
    /// <summary>How far from the target the camera should stand; set before each detection.</summary>
    public float BaseDistance { get; set; }

    public virtual void Shoot(SceneNode bullet) { }

    /// <summary>A target lies on the arrow's way, as seen at launch.</summary>
    public virtual void FirstDetected(AsBullet bullet, AsBulletHiter target, Vector3 point) { }

    /// <summary>A target lies close ahead.</summary>
    public virtual void TargetDetected(AsBullet bullet, AsBulletHiter target, Vector3 point) { }

    public virtual void TargetHited(AsBullet bullet, AsBulletHiter target, Vector3 point) { }

    public virtual void OnBulletDestroy() { }
}
