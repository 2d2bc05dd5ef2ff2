namespace Quivren.Content;

/// <summary>The solid shapes of a person: what an arrow can hit, and what falls as a ragdoll.</summary>
internal static class Anatomy
{
    private static readonly IReadOnlyList<Part> Parts =
    [
        new(Bone.Hips, null, RagdollPartKind.Hips, Mass: 9, () => new BoxCollider { Size = new(0.38f, 0.28f, 0.27f) }),
        new(Bone.Chest, Bone.Hips, RagdollPartKind.Chest, 7, () => new BoxCollider
        {
            Size = new(0.42f, 0.44f, 0.29f),
            Center = new(0, 0.05f, 0),
        })
        {
            Swing = 35,
        },
        new(Bone.Head, Bone.Chest, RagdollPartKind.Head, 5, () => new SphereCollider { Radius = 0.17f, Center = new(0, 0.11f, 0) })
        {
            Swing = 35,
        },
        .. Side(0),
        .. Side(Skeleton.LeftToRight),
    ];

    /// <summary>Gives a figure colliders that follow its animation, and has <paramref name="dress"/> finish each one's node.</summary>
    public static void AddColliders(Figure figure, string tag, int layer, Action<SceneNode, RagdollPartKind>? dress = null)
    {
        foreach (var part in Parts)
        {
            var node = figure[part.Bone];
            (node.Tag, node.Layer) = (tag, layer);
            node.Add(part.Shape());
            dress?.Invoke(node, part.Kind);
        }
    }

    /// <summary>Gives it jointed bodies too, which are held to the animation until they are let go.</summary>
    public static void AddRagdoll(Figure figure)
    {
        foreach (var part in Parts)
        {
            var node = figure[part.Bone];
            node.Add(new Body { Kinematic = true, Mass = part.Mass });
            node.Add(new RagdollPart { Kind = part.Kind });
            if (part.Parent is { } parent)
            {
                var axis = part.Hinge is null ? Vector3.Up : Vector3.Right;
                node.Add(new Joint { ConnectedTo = figure[parent].Get<Body>(), Axis = axis, Swing = part.Swing, Hinge = part.Hinge });
            }
        }
    }

    private static Part[] Side(int fromLeft) =>
    [
        new(Bone.LeftUpperArm + fromLeft, Bone.Chest, RagdollPartKind.Arm, 6, Limb(0.085f, 0.3f)) { Swing = 110 },
        new(Bone.LeftForearm + fromLeft, Bone.LeftUpperArm + fromLeft, RagdollPartKind.Arm, 6, Limb(0.07f, 0.33f)) { Hinge = (-135, 0) },
        new(Bone.LeftThigh + fromLeft, Bone.Hips, RagdollPartKind.Leg, 9, Limb(0.11f, 0.44f)) { Swing = 70 },
        new(Bone.LeftShin + fromLeft, Bone.LeftThigh + fromLeft, RagdollPartKind.Leg, 11, Limb(0.09f, 0.44f)) { Hinge = (0, 130) },
    ];

    private static Func<Collider> Limb(float radius, float length) =>
        () => new CapsuleCollider { Radius = radius, Height = length + radius, Center = Vector3.Down * length / 2 };

    // The masses are not a real body's: a death gives each part the same push, and heavy shins make it topple, not slide.
    private sealed record Part(Bone Bone, Bone? Parent, RagdollPartKind Kind, float Mass, Func<Collider> Shape)
    {
        public float Swing { get; init; }

        public (float Low, float High)? Hinge { get; init; }
    }
}
