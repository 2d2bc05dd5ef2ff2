/*
 * Reacts to arrows on vehicles and buildings without applying damage. OnHit runs the material's
 * effects first and then branches on objectState: an innocent target loses the level, while any
 * other shows the card that Information picks for its type. The engine sound is registered with
 * AudioManager on the first frame and unregistered when the object is destroyed.
 */
namespace Quivren;

/// <summary>A vehicle or a building. Arrows do it no harm, but hitting a civilian one loses the level.</summary>
public sealed class Hit_Vehicle : MaterialHiter
{
    public HitObjectType vehicleType { get; init; }

    public ObjectState objectState { get; init; }

    /// <summary>It has been counted on the targets panel.</summary>
    public bool destroyed { get; set; }

    /// <summary>Its engine.</summary>
    public AudioSource? vehicleSource { get; init; }

    /// <summary>
    /// Null for a type that has no card, in which case OnHit leaves the panel alone.
    /// </summary>
    private missionInfoState? Information => vehicleType switch
    {
        HitObjectType.Car => missionInfoState.Car,
        HitObjectType.Heli => missionInfoState.Heli,
        HitObjectType.Building => missionInfoState.Building,
        HitObjectType.Tank => missionInfoState.Tank,
        HitObjectType.Air => missionInfoState.Air,
        HitObjectType.Ship => missionInfoState.Ship,
        HitObjectType.Train => missionInfoState.Train,
        _ => null,
    };

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        StrikeMaterial(vehicleType, hit, bullet);
        if (bullet.iceMaterial is { } ice)
        {
            Node.Find<MeshRenderer>()?.Material = ice;
        }

        if (objectState == ObjectState.Innocent)
        {
            GameManager.Instance.LoseLevel(LossCause.CivilianHit);
        }
        else if (Information is { } card)
        {
            DistanceGUIManager.distanceGUI?.InfoPanelControl(card);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (objectState == ObjectState.Enemy)
        {
            TargetUIManager.Instance.CreateOrUpdate(vehicleType, IsEnemy: false);
        }

        if (vehicleSource is not null)
        {
            AudioManager.Instance.Register(vehicleSource);
        }
    }

    protected override void OnDestroyed()
    {
        if (vehicleSource is not null)
        {
            // Uses InstanceOrNull because the manager may already be gone when everything is being
            // torn down.
            AudioManager.InstanceOrNull?.Unregister(vehicleSource);
        }
    }
}
