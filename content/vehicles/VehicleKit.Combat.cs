/*
 * Gives a vehicle its fighting parts and its end. MakeWreckable hooks BurnOut to the Wrecked
 * event, then adds a fuel drum if the design has a place for one. After that a Car gets its
 * Hit_Car, and a vehicle with a "Turret" node gets a gun. It all relies on node and part names
 * from the models and on the bodies that FitPart has already added.
 */
namespace Quivren.Content;

// What enemy vehicles do in a fight, and how they end.
internal static partial class VehicleKit
{
    private const float ShellSpeed = 28;
    private const float WreckHop = 4.5f;
    private const float GlideSpeed = 2.5f;
    /// <summary>
    /// Drives both the blast on loose parts and the pair given to each Hit_Car row, 3.5 and 7, so a
    /// change here alters both.
    /// </summary>
    private const float PartSpeed = 7;

    private static Color Charred => Color.Hex(0x8A8078);

    private static Template Shell => new("Shell", shell =>
    {
        VehicleModels.TankShell.AddTo(shell);
        Effects.CannonFlash.Create(shell);
        Effects.RocketTrail.Create(shell);
        shell.Add(new Missile { Speed = ShellSpeed, Report = Sounds.TankShell });
    });

    /// <summary>
    /// Call this once the node is fitted and turned: the renderers and part bodies are collected
    /// now for BurnOut to use later, and the drum's place is worked out from the node's present
    /// pose.
    /// </summary>
    private static void MakeWreckable(SceneNode level, SceneNode node, VehicleKind kind, VehicleDesign design)
    {
        var wreckable = node.Add(new Wreckable { Kind = design.Row });
        var paintwork = node.FindAllBelow<MeshRenderer>();
        // Children without a Body yield null, which OfType drops.
        var parts = node.Children.Select(part => part.Find<Body>()).OfType<Body>().ToList();
        wreckable.Wrecked += () => BurnOut(node, kind, paintwork, parts);
        if (design.Fuel is { } place)
        {
            var drum = level.AddChild("Fuel", node.ToWorld(place));
            drum.Add(new Attachment { Anchor = node.AddChild("Fuel rack", place) });
            // Subscribed after BurnOut, so the drum goes off once the wreck is already charred and
            // loose.
            wreckable.Wrecked += PropKit.ExplosiveBarrel(drum, Wrecking(node, radius: 6.5f)).Detonate;
        }

        if (kind == VehicleKind.Car)
        {
            var charge = node.AddChild("Tank", Vector3.Up).Add(new Explosive());
            Car(node).Exploded += charge.Detonate;
        }
        else if (node.FindNode("Turret") is { } turret)
        {
            Arm(node, turret);
        }
    }

    private static Spectacle Wrecking(SceneNode vehicle, float radius) =>
        new() { Subject = vehicle, Height = 2, Radius = radius, Seconds = 1.5f };

    private static Hit_Car Car(SceneNode node)
    {
        var marker = Assets.Shared("Car marker", Shapes.Lathe(Color.White, 4, (0, 0), (0.3, 0.45), (0, 0.6)).ToMesh);
        node.Tag = Tags.Trap;
        node.Add(Wrecking(node, radius: 4));
        return node.Add(new Hit_Car
        {
            health = CarHealth,
            arrow = node.AddChild("Marker", new Vector3(0, 2, 0.6f)).Add(new MeshRenderer
            {
                Mesh = marker,
                Material = new Material { Unlit = true },
                CastsShadow = false,
            }),
            bodyPart = [Row("Bonnet"), Row("Bumper"), Row("Door")],
            smokeFX = Effects.Smoke,
            explosionFX = Effects.Blast,
            ParticleHit = Effects.VehicleHit,
            Sounds = Sounds.HullHits,
        });

        CarPartRow Row(string name) => new([.. node.PartsNamed(name).Select(part => part.Get<Body>())], [PartSpeed / 2, PartSpeed]);
    }

    // The controller turns its node's back to the player, so the turret sits on it the other way round.
    private static void Arm(SceneNode tank, SceneNode turret)
    {
        // The ring must be turned before the turret moves onto it, or the turret would swing round
        // with it.
        var ring = tank.AddChild("Turret ring", turret.LocalPosition);
        ring.LocalEuler = new Vector3(0, 180, 0);
        turret.SetParent(ring);
        var muzzle = turret.FindNode("Muzzle");

        // A warning shot: it goes over the archer's head.
        muzzle?.LocalEuler = new Vector3(-7, 0, 0);
        ring.Add(new TankController { FirePoint = muzzle, Prefabs = [Shell] });
    }

    private static void BurnOut(SceneNode node, VehicleKind kind, List<MeshRenderer> paintwork, List<Body> parts)
    {
        paintwork.ForEach(renderer => renderer.Material.Tint = Charred);
        node.FindAllBelow<Rotator>().ForEach(rotor => rotor.Enabled = false);
        node.Show(Effects.BigBlast, Vector3.Up * 1.5f);
        Effects.Fire.Create(node.ToWorld(Vector3.Up), Quaternion.LookAlong(Vector3.Up), node);
        Effects.Smoke.Create(node.ToWorld(Vector3.Up), Quaternion.LookAlong(Vector3.Up), node);
        if (kind == VehicleKind.Building)
        {
            // Build adds the building's box after the model's own colliders, so the last one is
            // that box. Another collider added later would be switched off in its place.
            node.Components.OfType<Collider>().Last().Enabled = false;
        }

        foreach (var part in parts.Where(part => part.Exists()))
        {
            part.Node.Get<Collider>().IsTrigger = false;
            part.Kinematic = false;
            // Force times step over mass gives speed, so a full-strength push lasting one physics
            // step sends a part off at PartSpeed, whatever its mass.
            part.AddBlast(part.Mass * PartSpeed / Time.DefaultPhysicsStep, node.Position, radius: 20, lift: 1);
        }

        // A building was never given a Body, so it stays where it is.
        if (kind != VehicleKind.Car && node.Find<Body>() is { } hull)
        {
            hull.Kinematic = false;
            (hull.Velocity, hull.AngularVelocity) = kind switch
            {
                VehicleKind.Helicopter => (Vector3.Down, (Vector3.Up * 2.2f) + (node.Forward * 0.5f)),
                VehicleKind.Aeroplane => (node.Forward * GlideSpeed, (node.Right * 0.5f) + (node.Forward * 0.8f)),
                _ => (Vector3.Up * WreckHop, node.Forward * 0.9f),
            };
        }
    }
}
