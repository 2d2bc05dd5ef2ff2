/*
 * Builds the two traps that drop a heavy load, one hung from a gantry by a rope and one from a
 * balloon. Both start with Load, which makes the falling body and the trigger zone below it, and
 * returns the body for the caller to tie to what holds it up. Each caller then sets Struck on the
 * load's own Hit_Bonus, so that a shot at the load also makes the rope or balloon vanish. Balloon
 * also serves without a load, for the plain balloon prop.
 */
namespace Quivren.Content;

// Loads that hang over a place, and crush whoever stands there when they fall.
internal static partial class PropKit
{
    private const float LoadHeight = 3.1f;
    private const float HookHeight = 2;
    private const float RopeLength = 1.7f;
    private const float BalloonScale = 2;
    private const float GantrySpan = 5.4f;

    private static Mesh Gantry => Assets.Shared(nameof(Gantry), () =>
    {
        const double Top = LoadHeight + HookHeight + RopeLength;
        var side = Shapes.Merge(
            Shapes.Beam(Palette.Timber, 0.24, (GantrySpan / 2, 0, 1.1), (GantrySpan / 2, Top, 0)).MirrorZ(),
            Shapes.Beam(Palette.Bark, 0.16, (GantrySpan / 2, 2, -0.8), (GantrySpan / 2, 2, 0.8)),
            Shapes.Beam(Palette.Bark, 0.16, (GantrySpan / 2, Top - 1.2, 0), ((GantrySpan / 2) - 1.2, Top, 0)));
        return (side.Mirror() + Shapes.Box(Palette.Timber, GantrySpan + 0.9, 0.32, 0.32, 0.04).Up(Top)).ToMesh();
    });

    private static void HangingLoad(SceneNode node)
    {
        node.Add(new MeshRenderer { Mesh = Gantry });
        // The beam is drawn from its foot but its collider is centred on the node, hence the extra
        // 0.16, half of the 0.32 thickness.
        var beam = node.AddChild("Beam", new Vector3(0, LoadHeight + HookHeight + RopeLength + 0.16f, 0));
        beam.Add(new BoxCollider { Size = new Vector3(GantrySpan + 0.9f, 0.32f, 0.32f) });
        beam.Add(new Hit_Normal { ParticleHit = Effects.WoodHit, HasAction = false });

        var load = Load(node);
        // The rope hangs down from its node, so the node goes at the top: 3.1 + 2 + 1.7 = 6.8,
        // which is the gantry's Top. Its 1.7 of length then ends at the hook, 2 above the load's
        // foot.
        var rope = load.Node.AddChild("Rope", new Vector3(0, HookHeight + RopeLength, 0)).Dressed(PropModels.Rope(RopeLength), Tags.Trap);
        rope.Add(new Hit_Line { Struck = rope.Vanish, ParticleHit = Effects.WoodHit });
        rope.Add(Fall(node));
        load.Node.Get<Hit_Bonus>().Struck = rope.Vanish;
    }

    private static void BalloonLoad(SceneNode node)
    {
        var load = Load(node);
        var balloon = node.AddChild("Balloon", new Vector3(0, LoadHeight + HookHeight + 1, 0));
        balloon.LocalScale = new Vector3(BalloonScale);
        var lift = node.AddChild("Lift");
        lift.Tag = Tags.Target;
        lift.Add(new FallingObstacles { fallingBody = load });
        // The balloon's Hit_Box gets the DamageManager that sits on Lift, beside the
        // FallingObstacles that holds the load.
        Balloon(balloon, lift.Add(new DamageManager { hp = 0 }));
        balloon.Add(Fall(node));
        load.Node.Get<Hit_Bonus>().Struck = balloon.Vanish;
    }

    private static void Balloon(SceneNode node, DamageManager? lift)
    {
        node.Dressed(Dice.Looks.Pick(PropModels.Balloons), Tags.Trap);
        node.Add(new Hit_Box { _objectType = HitObjectType.Baloon, damageManage = lift, Struck = node.Vanish });
        node.TweenLocalPosition(node.LocalPosition + (Vector3.Up * 0.15f), 1.7f).WithEase(Ease.InOutSine)
            .WithLoops(Tween.Forever, yoyo: true);
    }

    private static Body Load(SceneNode node)
    {
        var underneath = node.AddChild("Underneath");
        underneath.Layer = Layers.IgnoreRaycast;
        underneath.Add(new Hit_Bonus { enemyPos = node.Position, radius = 1, smokeEffect = Effects.Debris });
        // Centred 1 up and 2.4 high, the zone reaches from -0.2 to 2.2, which is below the load's
        // foot at 3.1.
        underneath.Add(new BoxCollider { Center = Vector3.Up, Size = new Vector3(2, 2.4f, 2), IsTrigger = true });

        // Shot itself, the load is knocked off its hook: the blast has no force, and reaches nothing else.
        var load = node.AddChild("Load", new Vector3(0, LoadHeight, 0)).Dressed(PropModels.HangingLoad, Tags.SmashSide);
        load.Add(new Hit_Bonus { radius = 0.2f, radiusexp = 1, Sounds = Sounds.WoodHits });
        load.Add(Fall(node));
        return load.Held(200);
    }

    private static Spectacle Fall(SceneNode place) => new() { Subject = place, Height = 2.5f, Radius = 3, Seconds = 1.5f };
}
