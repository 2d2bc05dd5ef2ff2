/*
 * Carries out one arrow explosion: the effect at its centre, the damage, the flinging of bodies
 * and the tally of wrecked vehicles. The explosion routine of AsBullet makes an instance for the
 * burst, calls Show, then hands the caught colliders to Strike. Strike runs Harm over them, then
 * Throw, and finishes with the alarm and the tally. Throw passes the dead to Loosen and unmanned
 * objects to Wreck, and both paths share _thrown, so that a body with several colliders is pushed
 * once.
 */
namespace Quivren;

/// <summary>What one bursting arrow does to the things around it.</summary>
internal sealed class ArrowBlast(AsBullet arrow, bool showsDebris)
{
    private const int LethalDamage = 1000;
    private const int LeastLift = 300;
    private const int MostLift = 550;
    private const float ForcePerKilogram = 250;
    private const float UpwardBias = 100;
    private const int FirstDebrisEffect = 2;
    private const int MostDebrisPairs = 2;
    private const float DebrisScatter = 2;

    private readonly Template[] _effects = [.. HitObjectManager.Instance.ObjectTypeFx(HitObjectType.Explosion)];
    private readonly Vector3 _centre = arrow.Node.Position;
    private readonly HashSet<Body> _thrown = [];
    private int _debrisPairs;

    /// <summary>
    /// A zero normal gives no direction to turn towards, so the effect then stands upright.
    /// </summary>
    public SceneNode Show(int effect) =>
        Spawn(
            effect, _centre, Quaternion.Between(Vector3.Up, arrow.hit.Normal == Vector3.Zero ? Vector3.Up : arrow.hit.Normal), null);

    public void Strike(IReadOnlyList<Collider> colliders)
    {
        // Settled as a list before any harm is done, so that both passes see the same colliders
        // even if harm changes what the filter reads.
        var caught = colliders
            .Where(static collider => collider.IsLive && collider.Node.Tag is not (Tags.Player or Tags.Arrow))
            .ToList();

        // All the harm first: what may be thrown depends on who is left alive on it.
        caught.ForEach(Harm);
        caught.ForEach(Throw);
        AlertSurvivors();
        CountWrecks();
    }

    /// <summary>
    /// Allies below the node, riders still awaited by a Wreckable above it, or an enemy below with
    /// health left each keep it from being wrecked.
    /// </summary>
    private static bool CarriesSomeone(SceneNode node) =>
        node.FindBelow<Hit_Ally>() is not null
            || node.FindAbove<Wreckable>() is { AwaitedRiders: > 0 }
            || node.FindAllBelow<EnemyAdvancedContoller>().Exists(static enemy => enemy.Node.Get<DamageManager>().hp > 0);

    private static void AlertSurvivors()
    {
        Alarm.Raise();
        foreach (var pilot in EnemyManager.Instance.enemyList.Select(static enemy => enemy.FindAbove<AircraftPilot>()))
        {
            pilot?.TargetTag = Tags.Player;
            pilot?.TargetIsStatic = true;
        }
    }

    private static void CountWrecks()
    {
        var panel = TargetUIManager.Instance;
        // Wreck adds a vehicle for each of its colliders, and the list outlasts this blast, so the
        // destroyed flag keeps the count right: a vehicle listed three times counts once.
        foreach (var vehicle in panel.destroyedHitVehicle)
        {
            var kind = panel.hitObjectTypetoTargetUIsType(vehicle.vehicleType, false);
            if (kind != TargetUIs.Empty && !vehicle.destroyed)
            {
                vehicle.destroyed = true;
                panel.DestroyTargetCountIncrease(kind);
            }
        }
    }

    private void Harm(Collider collider)
    {
        UIManager.Instance.isExplosionHappened |= collider.Node.Find<ExplosionObjects>() is not null;
        var lift = Vector3.Up * Dice.Play.Whole(LeastLift, MostLift);
        var position = collider.Node.Position;
        var receiver = collider.Node.FindBelow<DamageManager>();
        if (receiver?.ApplyDamage(LethalDamage, lift, arrow.Node, Vector3.Distance(_centre, position)) == true)
        {
            DistanceGUIManager.distanceGUI?.ShowIcon(IconState.Explosion, Vector3.Distance(arrow.pointShoot, position));
            var head = collider.Node.FindBelow<Hit_Head>();
            head?.ShowParticles(head.Node.Position, arrow.hit.Normal, collider.Node);
        }
    }

    private void Throw(Collider collider)
    {
        var body = collider.Node.Find<Body>();
        // Health is read after the harm pass. A living owner stays put, a dead one is pushed with
        // the arrow's damage as force, and only ownerless things can be wrecked.
        if (collider.Node.FindAbove<DamageManager>() is { } owner)
        {
            if (body is not null && owner.hp <= 0)
            {
                Loosen(collider, body, arrow.Damage);
            }
        }
        else if (!CarriesSomeone((collider.Node.FindAbove<splineMove>() ?? (Component?)collider.Body ?? collider).Node))
        {
            Wreck(collider, body);
        }

        // Checked whichever branch ran above, so killing the last enemy aboard also brings the
        // aircraft down.
        if (collider.Node.FindAbove<AircraftPilot>() is { } pilot && !CarriesSomeone(pilot.Node))
        {
            CurrentLevel.Adopt(pilot.Node);
            (pilot.EngineOn, pilot.TargetTag, pilot.Enabled) = (false, null, false);
            pilot.Node.Find<Body>()?.UseGravity = true;
        }
    }

    private void Wreck(Collider collider, Body? body)
    {
        collider.Node.FindAbove<splineMove>()?.Stop();
        if (collider.Node.FindAbove<Hit_Vehicle>() is { objectState: ObjectState.Enemy } vehicle)
        {
            TargetUIManager.Instance.destroyedHitVehicle.Add(vehicle);
            vehicle.vehicleSource?.Mute = true;
        }

        if (body is null || _thrown.Contains(body))
        {
            return;
        }

        CurrentLevel.Adopt(body.Node);
        // Force grows with mass, so heavy wrecks fly like light ones: 40 kg gets 10,000, 400 kg
        // gets 100,000.
        Loosen(collider, body, body.Mass * ForcePerKilogram);
        GameManager.Instance.explodedObj.Add(body.Node);
        // The counter is read before it rises, so the bodies that find 0 and 1 get debris and the
        // third, finding 2, gets none.
        if (showsDebris && _debrisPairs++ < MostDebrisPairs)
        {
            ShowDebris(FirstDebrisEffect, collider.Node);
            ShowDebris(FirstDebrisEffect + 1, collider.Node);
        }
    }

    private void Loosen(Collider collider, Body body, float force)
    {
        collider.IsTrigger = false;
        if (_thrown.Add(body))
        {
            // Must come before the push, as a kinematic body does not respond to forces.
            body.Kinematic = false;
            body.AddBlast(force, _centre, AsBullet.BlastRadius, UpwardBias);
        }
    }

    private void ShowDebris(int effect, SceneNode wreck)
    {
        var position = wreck.Position + (Dice.Looks.InSphere() * DebrisScatter);
        var debris = Spawn(effect, position, Quaternion.Between(Vector3.Up, wreck.Position), wreck);
        debris.LocalScale = new Vector3(Dice.Looks.Between(0.5f, 1));
    }

    private SceneNode Spawn(int effect, Vector3 position, Quaternion rotation, SceneNode? parent)
    {
        // A number past the end falls back to the last effect: with three effects, 2 and 3 both
        // show index 2. At least one effect must exist.
        var shown = _effects[Math.Min(effect, _effects.Length - 1)].Spawn(position, rotation, parent);
        GameManager.Instance.fxs.Add(shown);
        return shown;
    }
}
