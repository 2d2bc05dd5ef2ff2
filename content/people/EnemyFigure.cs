namespace Quivren.Content;

/// <summary>An enemy with his weapon and whatever armour can be shot off him.</summary>
public sealed class EnemyFigure : Figure
{
    internal EnemyFigure(SceneNode host, Foe foe)
        : base(host, null, Assets.Shared(foe, () => EnemyBodies.Of(foe).ToMesh()), Assets.Shared(foe, () => EnemyClips.Graph(foe)))
    {
        var arms = Armament.Of(foe);
        Weapon = this[Bone.RightHand].AddChild("Weapon");
        Weapon.Add(new MeshRenderer { Mesh = Assets.Shared((foe, nameof(Weapon)), () => arms.Model().ToMesh()) });
        Muzzle = Weapon.AddChild("Muzzle", arms.Muzzle);
        Aim = Constrain(Bone.Spine, new AimConstraint { Pointer = Sight, WhileTagged = People.Aiming, Limit = 40 });
        if (arms.Foregrip is { } foregrip)
        {
            Constrain(
                Bone.LeftHand, new ReachConstraint { Target = Weapon.AddChild("Foregrip", foregrip), WhileTagged = People.Aiming });
        }

        if (foe == Foe.Armoured)
        {
            Helmets = [Strap("Helmet", Bone.Head, EnemyArmour.Helmet)];
            Plates =
            [
                Strap("Breastplate", Bone.Chest, EnemyArmour.Breastplate),
                Strap("Backplate", Bone.Chest, () => EnemyArmour.Breastplate().Turn(180)),
                Strap("RightPauldron", Bone.RightUpperArm, EnemyArmour.Pauldron),
                Strap("LeftPauldron", Bone.LeftUpperArm, () => EnemyArmour.Pauldron().Scale(-1, 1, 1)),
            ];
        }
    }

    /// <summary>State names for sprinting, firing, walking, reloading and standing idle, of one who fires from his knee.</summary>
    public static IReadOnlyList<string> CrouchingStates => ["Sprint", "CrouchFire", "Walk", "CrouchReload", "Idle"];

    /// <summary>The same for one who fires standing.</summary>
    public static IReadOnlyList<string> StandingStates => ["Charge", "Fire", "Patrol", "Reload", "Guard"];

    public SceneNode Weapon { get; }

    /// <summary>At the weapon's mouth, facing out of it.</summary>
    public SceneNode Muzzle { get; }

    /// <summary>Bends him towards its target while he fires.</summary>
    public AimConstraint Aim { get; }

    /// <summary>Each has a renderer whose mesh is centred on the node. Only the armoured one has any.</summary>
    public IReadOnlyList<SceneNode> Helmets { get; } = [];

    /// <inheritdoc cref="Helmets"/>
    public IReadOnlyList<SceneNode> Plates { get; } = [];

    private SceneNode Strap(string name, Bone bone, Func<Shape> recipe)
    {
        var shape = Assets.Shared((nameof(EnemyArmour), name), recipe);
        var (min, max) = shape.Extent;
        var piece = this[bone].AddChild(name, ((min + max) / 2) - Skeleton.RestOf(bone));
        var mesh = Assets.Shared((nameof(EnemyArmour), name), () => shape.Centred().Glow(Tailor.TargetGlow).ToMesh());
        piece.Add(new MeshRenderer { Mesh = mesh, Material = { Gloss = 0.4f } });
        return piece;
    }
}
