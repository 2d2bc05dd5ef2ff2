/*
 * Turns a level's prop entries into working nodes. Build makes and places a node, picks a recipe
 * by the kind of prop and runs it; the recipe dresses the node with a model from PropModels and
 * adds hit reactions and effects. Callbacks join these up: a hit calls Struck, which may detonate
 * a charge, and the charge's Detonated handlers then clear the prop away. ExplosiveBarrel can also
 * be called directly, and returns its charge so that the caller can add handlers.
 */
namespace Quivren.Content;

/// <summary>Wires the props' models to the game.</summary>
internal static partial class PropKit
{
    private const float BarrierBlast = 1100;
    private const float PlankScatter = 3.5f;
    private const float PlankSpin = 9;
    private const float MineRadius = 3.5f;

    public static void Build(SceneNode level, PropEntry entry)
    {
        // The node is in place before its recipe runs, because some recipes read that: Load takes
        // node.Position, and Balloon bobs around node.LocalPosition.
        var node = level.AddChild(entry.Prop.ToString(), entry.At);
        node.LocalRotation = entry.Rotation;
        // A kind without an arm of its own falls to the last one and becomes a money chest, so a
        // new PropKind needs an arm here. ExplosiveBarrel is wrapped in a lambda because it
        // returns a value, which an Action cannot.
        Action<SceneNode> build = entry.Prop switch
        {
            PropKind.ExplosiveBarrel => barrel => ExplosiveBarrel(barrel),
            PropKind.Mine => Mine,
            PropKind.Barrel => barrel => Clutter(barrel, PropModels.Barrel, HitObjectType.Metal),
            PropKind.Crate => crate => Clutter(crate, PropModels.Crate, HitObjectType.Wood),
            PropKind.Glass => Glass,
            PropKind.Barrier => Barrier,
            PropKind.HangingLoad => HangingLoad,
            PropKind.BalloonLoad => BalloonLoad,
            PropKind.Balloon => balloon => Balloon(balloon, null),
            PropKind.Chest => chest => Chest(chest, new Hit_Chest
            {
                objectType = HitObjectType.Wood,
                Sounds = [Sounds.ChestOpen],
                ParticleHit = Effects.Sparkle,
                ParticleFlow = Effects.Confetti,
            }),
            _ => chest => Chest(chest, new Hit_MoneyChest { Sounds = [Sounds.ChestOpen], ParticleHit = Effects.Sparkle }),
        };
        build(node);
    }

    /// <param name="node">Where it stands.</param>
    /// <param name="spectacle">What there is to see when it goes off, if more than its own blast.</param>
    public static Explosive ExplosiveBarrel(SceneNode node, Spectacle? spectacle = null)
    {
        node.Add(spectacle ?? new Spectacle { Radius = 3.8f, Height = 1 });
        node.Dressed(PropModels.ExplosiveBarrel, Tags.ExplosionObject).Held(40);
        var charge = node.Add(new Explosive { Effect = Effects.Blast });
        var reaction = node.Add(new ExplosionObjects { Struck = charge.Detonate });
        // Handlers run in the order in which they are added, so the barrel vanishes before
        // ExplodeSelfOnly runs.
        charge.Detonated += node.Vanish;
        charge.Detonated += reaction.ExplodeSelfOnly;
        return charge;
    }

    private static void Mine(SceneNode node)
    {
        node.Dressed(PropModels.Mine, Tags.Trap).Held(20);
        node.Add(new Spectacle { Radius = MineRadius, Height = 1 });
        var charge = node.Add(new Explosive { Radius = MineRadius, Effect = Effects.SmallBlast });
        // The crater is made along with the mine but starts inactive. The Detonated handler below
        // shows it, once the mine has vanished.
        var crater = node.AddChild("Crater", new Vector3(0, 0.03f, 0));
        crater.Active = false;
        crater.Add(new MeshRenderer
        {
            Mesh = Assets.Shared("Crater", Shapes.Cone(Palette.Soot, 1.3, 0.08, 9, 0.9).Jitter(0.03).ToMesh),
            CastsShadow = false,
        });
        node.Add(new ExplosionMine
        {
            explosionPos = node,
            explosionEffects = [Effects.Debris],
            truck = [crater],
            Struck = charge.Detonate,
        });
        charge.Detonated += () =>
        {
            node.Vanish();
            crater.Active = true;
            AudioManager.Instance.ExplosionSound(0);
        };
    }

    private static void Clutter(SceneNode node, PropModel model, HitObjectType material)
    {
        node.Dressed(model).Held(25);
        node.Add(new Hit_Box { _objectType = material, HasAction = false });
    }

    /// <summary>
    /// AddTo calls back for the frame as well as the pane, and IsTranslucent tells them apart: only
    /// the pane becomes solid and breakable, and its own Vanish leaves the frame alone.
    /// </summary>
    private static void Glass(SceneNode node) => PropModels.GlassPane().AddTo(node, (part, model) =>
    {
        if (model.IsTranslucent)
        {
            part.Solid(model).Add(new Hit_Box { _objectType = HitObjectType.Glass, HasAction = false, Struck = part.Vanish });
        }
    });

    // Each plank is solid just where it is drawn, tilt and all, so that an arrow that is seen to pass over it or between two
    // planks does.
    private static void Barrier(SceneNode node)
    {
        // Filled while AddTo walks the parts but read only when a plank is struck, so each plank's
        // callback sees the whole list, later planks included.
        List<Body> planks = [];
        PropModels.Barrier.AddTo(node, (part, model) =>
        {
            // The body, which is the trestles, comes through this callback too, and gets no
            // collider or reaction.
            if (part == node)
            {
                return;
            }

            part.Tag = Tags.Trap;
            planks.Add(part.Held(3));
            part.Add(new HullCollider(model.Mesh.Positions));
            part.Add(new Spectacle { Radius = 2.8f, Height = 0.6f, Seconds = 1.1f });
            // A hit on one plank scatters all that still exist and are not kinematic at that
            // moment; a plank that is still kinematic is left alone.
            part.Add(new Hit_Barrier
            {
                explosionPower = BarrierBlast,
                radius = 1.5f,
                radiusexp = 6,
                ParticleHit = Effects.WoodHit,
                Sounds = Sounds.WoodHits,
                Struck = () => planks.FindAll(plank => plank.Exists() && !plank.Kinematic).ForEach(Scatter),
            });
        });

        static void Scatter(Body plank)
        {
            plank.Velocity = (Vector3.Up + Dice.Play.InSphere()) * PlankScatter;
            plank.AngularVelocity = Dice.Play.InSphere() * PlankSpin;
        }
    }

    private static void Chest(SceneNode node, ChestHiter reaction)
    {
        // The lid swings past its final angle, to 120 degrees at 0.3 s, and settles back to 105 at
        // 0.5 s. "Lid" must match the part's name in PropModels.Chest.
        var opening = new Clip(0.5f).Turn("Lid", (0, Vector3.Zero), (0.3f, new Vector3(120, 0, 0)), (0.5f, new Vector3(105, 0, 0)));
        node.Dressed(PropModels.Chest, Tags.MoneyChest);
        node.Add(new Animator(new ClipGraph().Add("Shut", new Clip(0)).Add("ChestOpen", opening)));
        node.Add(reaction);
        node.Add(new Spectacle { Radius = 1.5f, Height = 0.4f, Seconds = 1.1f });
    }
}
