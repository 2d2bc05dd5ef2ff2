namespace Quivren.Content;

/// <summary>The archer with his bow and arrows, dressed in the default items.</summary>
public sealed class ArcherFigure : Figure
{
    internal ArcherFigure(SceneNode host, SceneNode? modelParent)
        : base(
            host,
            modelParent,
            Assets.Shared(nameof(ArcherBody.Flesh), () => ArcherBody.Flesh().ToMesh()),
            Assets.Shared(nameof(ArcherClips), ArcherClips.Graph))
    {
        Armor = Wear("Armor", Assets.Shared(nameof(ArcherBody.Outfit), ArcherBody.Outfit));
        Armor.Materials = [ItemSkins.Cloth(ItemLooks.DefaultArmor), ItemSkins.Gear(ItemLooks.DefaultArmor)];

        var bow = new BowModel(this[Bone.LeftHand]);
        (Bow, BowAnimator) = (bow.Renderer, bow.Animator);
        DrawTarget = this[Bone.RightHand].AddChild(nameof(DrawTarget));
        DrawTarget.LocalEuler = new Vector3(90, 0, 0);
        AimTarget = Bow.Node.AddChild(nameof(AimTarget));
        ChinTarget = this[Bone.Head].AddChild(nameof(ChinTarget), new Vector3(0.1f, 0.03f, 0.08f));
        Bow.Node.Add(new Bowstring { Bow = bow, Archer = Animator, Hand = this[Bone.RightHand], ArrowRest = AimTarget });
        Animator.On(ArcherClips.HookEvent, () => BowAnimator.Play(BowModel.Drawn));

        var arrowSkin = ItemSkins.Arrow(ItemLooks.Of(ArrowStyle.Default));
        Arrows = [.. Enum.GetValues<ArrowStyle>().Select(style => HeldArrow(style, arrowSkin))];
        Arrow = Arrows[0].Children[0].Get<MeshRenderer>();

        Aim = Constrain(Bone.Spine, new AimConstraint { Pointer = Sight, WhileTagged = People.Aiming });
        Look = Constrain(Bone.Head, new AimConstraint { WhileTagged = People.Aiming, Limit = 25 });
        Posture = Constrain(Bone.Neck, new AimConstraint { WhileTagged = People.Aiming, Weight = 0.15f });
    }

    /// <summary>Two materials: the cloth, then the leather and metal.</summary>
    public SkinnedRenderer Armor { get; }

    public SkinnedRenderer Bow { get; }

    /// <summary>Has the states "BowIdle" and "BowDraw". The draw hooks the string by itself.</summary>
    public Animator BowAnimator { get; }

    /// <summary>One hidden arrow for each <see cref="ArrowStyle"/>, in that order, lying along +Y from its nock.</summary>
    public IReadOnlyList<SceneNode> Arrows { get; }

    /// <summary>The first arrow's renderer. All five share its material.</summary>
    public MeshRenderer Arrow { get; }

    /// <summary>Holds an arrow in the string hand.</summary>
    public SceneNode DrawTarget { get; }

    /// <summary>Holds an arrow on the bow, with its nock on the string.</summary>
    public SceneNode AimTarget { get; }

    /// <summary>Where the string hand comes to rest.</summary>
    public SceneNode ChinTarget { get; }

    /// <summary>Turns the upper body, and so the arrow, to its target while he aims.</summary>
    public AimConstraint Aim { get; }

    /// <summary>Turns the head to its target while he aims.</summary>
    public AimConstraint Look { get; }

    /// <summary>Sets the neck by its offset, without disturbing the arrow's line.</summary>
    public AimConstraint Posture { get; }

    private SceneNode HeldArrow(ArrowStyle style, Material skin)
    {
        var nock = DrawTarget.AddChild($"{style}Arrow");
        var model = ArrowModels.Build(nock, style);
        model.Material = skin;
        model.Node.LocalEuler = new Vector3(-90, 0, 0);
        model.Node.LocalPosition = new Vector3(0, ArrowModels.Length, 0);
        nock.Active = false;
        return nock;
    }
}
