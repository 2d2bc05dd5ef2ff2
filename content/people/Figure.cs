namespace Quivren.Content;

/// <summary>A person as art: a skeleton, its skin and its animator. What the person does in the game is added by others.</summary>
public class Figure
{
    private readonly SceneNode[] _bones;

    /// <param name="host">Takes the animator. The legs keep pace with this node's movement within its parent.</param>
    /// <param name="modelParent">A node under the host for the model to stand on; the host itself by default.</param>
    /// <param name="body">A mesh skinned to the <see cref="Skeleton"/>.</param>
    /// <param name="clips">Its states.</param>
    internal Figure(SceneNode host, SceneNode? modelParent, Mesh body, ClipGraph clips)
    {
        Model = (modelParent ?? host).AddChild("Model");
        _bones = Skeleton.Build(Model);
        Skin = Wear("Skin", body);
        Animator = host.Add(new Animator(clips));
        host.Add(new Pacer { Animator = Animator });
    }

    /// <summary>The node between the feet, over the bones and the skin.</summary>
    public SceneNode Model { get; }

    public SkinnedRenderer Skin { get; }

    public Animator Animator { get; }

    public SceneNode this[Bone bone] => _bones[(int)bone];

    private protected SceneNode Sight => this[Bone.Chest].FindNode(Skeleton.Sight) ?? this[Bone.Chest];

    private protected SkinnedRenderer Wear(string name, Mesh mesh) => Model.AddChild(name).Add(new SkinnedRenderer
    {
        Mesh = mesh,
        Bones = _bones,
        BindPoses = [.. Skeleton.Bones.Select(bone => Matrix4x4.CreateTranslation(-Skeleton.RestOf(bone)))],
    });

    private protected T Constrain<T>(Bone bone, T constraint)
        where T : PoseConstraint
    {
        Animator.Constraints.Add(this[bone].Add(constraint));
        return constraint;
    }
}
