namespace Quivren.Content;

/// <summary>
/// The one skeleton, 1.83 m tall and facing +Z. At rest no bone is turned and the limbs hang along -Y. A hand bone sits in the
/// middle of the fist and turns only what the fist holds.
/// </summary>
public static class Skeleton
{
    public const int BoneCount = (int)Bone.RightFoot + 1;
    public const int LeftToRight = Bone.RightHand - Bone.LeftHand;

    /// <summary>A node on the chest that every clip keeps facing straight ahead, however the chest is twisted.</summary>
    public const string Sight = "Sight";

    public const float HipHeight = 0.98f;
    public const float ShoulderHeight = 1.44f;
    public const float ElbowHeight = 1.14f;
    public const float FistHeight = 0.81f;
    public const float ThighHeight = 0.94f;
    public const float KneeHeight = 0.5f;
    public const float AnkleHeight = 0.08f;
    public const float ShoulderSpan = 0.225f;
    public const float LegSpan = 0.105f;

    public static IEnumerable<Bone> Bones => Enum.GetValues<Bone>();

    public static Bone? ParentOf(Bone bone) => bone switch
    {
        Bone.Hips => null,
        Bone.LeftUpperArm or Bone.RightUpperArm => Bone.Chest,
        Bone.LeftThigh or Bone.RightThigh => Bone.Hips,
        _ => bone - 1,
    };

    /// <summary>Where a bone begins at rest, from the point between the feet.</summary>
    public static Vector3 RestOf(Bone bone) => bone switch
    {
        Bone.Hips => new(0, HipHeight, 0),
        Bone.Spine => new(0, 1.08f, 0),
        Bone.Chest => new(0, 1.26f, 0),
        Bone.Neck => new(0, 1.5f, 0),
        Bone.Head => new(0, 1.58f, 0),
        Bone.RightUpperArm => new(ShoulderSpan, ShoulderHeight, 0),
        Bone.RightForearm => new(ShoulderSpan, ElbowHeight, 0),
        Bone.RightHand => new(ShoulderSpan, FistHeight, 0),
        Bone.RightThigh => new(LegSpan, ThighHeight, 0),
        Bone.RightShin => new(LegSpan, KneeHeight, 0),
        Bone.RightFoot => new(LegSpan, AnkleHeight, 0),
        _ => RestOf(bone + LeftToRight) * new Vector3(-1, 1, 1),
    };

    /// <summary>Where a bone begins, from its parent.</summary>
    public static Vector3 OffsetOf(Bone bone) => RestOf(bone) - (ParentOf(bone) is { } parent ? RestOf(parent) : Vector3.Zero);

    /// <summary>Makes the bones' nodes, in the order of <see cref="Bone"/>.</summary>
    public static SceneNode[] Build(SceneNode model)
    {
        var nodes = new SceneNode[BoneCount];
        foreach (var bone in Bones)
        {
            nodes[(int)bone] = (ParentOf(bone) is { } parent ? nodes[(int)parent] : model)
                .AddChild(bone.ToString(), OffsetOf(bone));
        }

        nodes[(int)Bone.Chest].AddChild(Sight, new Vector3(0, 0.32f, 0));
        return nodes;
    }
}
