/*
 * Sets off a single blast, either through a call to Detonate or when the physics step finds its
 * body no longer kinematic. Detonate kills the victims in range, then hands each overlapped
 * collider to Reach, which wrecks a vehicle, sets off another explosive or throws rubble.
 * HasGoneOff lets only the first call through, and Detonated is raised last.
 */
namespace Quivren;

/// <summary>Blows up once: kills the enemies around it, wrecks vehicles, throws loose things and sets off other explosives.</summary>
public sealed class Explosive : Component
{
    private const int Damage = 1000;
    private const float VictimPush = 260;
    private const float VictimLift = 420;
    private const float ThrowPerKilogram = 450;
    private const float ThrowLift = 2;
    private const float ChainSeconds = 0.18f;
    private const float EffectSeconds = 6;

    /// <summary>It has gone off.</summary>
    public event Action? Detonated;

    public float Radius { get; init; } = 4.5f;

    public Template? Effect { get; init; }

    public bool HasGoneOff { get; private set; }

    /// <summary>Whether that enemy stands within its blast, or rides something that does.</summary>
    public bool WouldKill(SceneNode enemy) => Vector3.Distance(Node.Position, enemy.Position) < Radius
        || (enemy.FindAbove<Wreckable>() is { } vehicle
            && Physics.OverlapSphere(Node.Position, Radius).Exists(collider => collider.Node.IsUnder(vehicle.Node)));

    public void Detonate()
    {
        if (HasGoneOff)
        {
            return;
        }

        // Set before the blast spreads, so that two explosives in range of each other cannot go on
        // setting each other off.
        HasGoneOff = true;
        var centre = Node.Position;
        Node.Find<Collider>()?.Enabled = false;
        Node.Find<Body>()?.Kinematic = true;
        Effect?.Create(centre, Quaternion.Identity, CurrentLevel.Node).Destroy(EffectSeconds);
        UIManager.Instance.isExplosionHappened |= LevelManager.Instance.IsPlaying;
        CameraManager.Instance.ShakeCamera(0.7f, 1, 1);
        Victims.Around(centre, Radius).ForEach(victim => Kill(victim, centre));
        Physics.OverlapSphere(centre, Radius).ForEach(collider => Reach(collider.Node, centre));
        Alarm.Raise();
        Detonated?.Invoke();
    }

    /// <summary>Kills <paramref name="victim"/> and throws the body away from <paramref name="centre"/>.</summary>
    public static void Kill(DamageManager victim, Vector3 centre)
    {
        // Push (260) and lift (420) are the same near or far; the flat distance is handed on
        // separately.
        var away = (victim.Node.Position - centre).Flat;
        victim.ApplyDamage(Damage, (away.Normalized * VictimPush) + (Vector3.Up * VictimLift), victim.Node, away.Length());
    }

    // An exploding arrow only knocks bodies loose.
    protected override void OnPhysicsStep()
    {
        // Without a Body the pattern fails, and the explosive then waits for a call to Detonate.
        if (!HasGoneOff && Node.Find<Body>() is { Kinematic: false })
        {
            Detonate();
        }
    }

    private void Reach(SceneNode thing, Vector3 centre)
    {
        // The vehicle is tested first, so an explosive or loose body mounted on one wrecks the
        // vehicle and is not handled by itself.
        if (thing.FindAbove<Wreckable>() is { } vehicle)
        {
            vehicle.Wreck();
        }
        else if (thing.Find<Explosive>() is { } other)
        {
            // Each link adds 0.18 s, so the third explosive in a chain goes off about 0.36 s after
            // the first.
            other.After(Wait.Seconds(ChainSeconds), other.Detonate);
        }
        else if (thing.Find<Body>() is { } body && Rubble.CanBe(thing.Get<Collider>()))
        {
            body.Kinematic = false;
            // The force grows with mass, 9000 for 20 kg, so that heavy things are thrown as well
            // as light ones.
            body.AddBlast(body.Mass * ThrowPerKilogram, centre, 2 * Radius, ThrowLift);
        }
    }
}
