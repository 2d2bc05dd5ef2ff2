namespace Quivren.Engine;

/// <summary>Draws a mesh whose vertices follow bones. The bones alone place it; its own node does not.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 48;

    /// <summary>How far flesh and clothes may stand off the nearest bone, in metres.</summary>
    private const float Padding = 0.5f;

    public required SceneNode[] Bones
    {
        get;
        init => field = value.Length <= MaxBones ? value : throw new ArgumentException($"A skin has {MaxBones} bones at most.");
    }

    /// <summary>For each bone, the transform from the mesh's space to the bone's, in the pose that the mesh was made in.</summary>
    public required Matrix4x4[] BindPoses { get; init; }

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = new Bounds(Bones[0].Position, Bones[0].Position);
            foreach (var bone in Bones)
            {
                bounds = bounds.Including(bone.Position);
            }

            return bounds.Grown(Padding * Bones[0].WorldMatrix.Y.AsVector3().Length());
        }
    }

    /// <summary>The bind poses for a mesh made in the space of <paramref name="root"/>, around the bones as they now stand.</summary>
    public static Matrix4x4[] BindPosesOf(SceneNode root, SceneNode[] bones) => Array.ConvertAll(bones, bone =>
    {
        Matrix4x4.Invert(bone.WorldMatrix, out var toBone);
        return root.WorldMatrix * toBone;
    });

    /// <summary>The transform from the mesh's space to the world for the vertices of one bone.</summary>
    public Matrix4x4 Pose(int bone) => BindPoses[bone] * Bones[bone].WorldMatrix;
}
