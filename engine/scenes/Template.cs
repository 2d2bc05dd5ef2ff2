namespace Quivren.Engine;

/// <summary>A recipe for a tree of nodes. Each copy is built and wired whole before any of its callbacks runs.</summary>
/// <param name="name">The name of each copy's top node.</param>
/// <param name="build">Fills in the top node, which stands at the origin meanwhile.</param>
public class Template(string name, Action<SceneNode> build)
{
    public string Name => name;

    /// <summary>Makes a copy whose local pose is as the recipe left it.</summary>
    /// <param name="parent">Its parent; without one it goes to the top of the active scene.</param>
    /// <param name="prepare">Last changes, made before the first callback.</param>
    public SceneNode Create(SceneNode? parent = null, Action<SceneNode>? prepare = null)
    {
        var top = Run.Current.Scenes.Active.Root;
        var node = new SceneNode(name, top, held: true) { Layer = parent?.Layer ?? 0 };
        try
        {
            build(node);
            node.SetParent(parent ?? top, keepWorldPose: false);
            prepare?.Invoke(node);
        }
        catch
        {
            node.DestroyNow();
            throw;
        }

        node.Release();
        return node;
    }

    /// <summary>Makes a copy at a pose in the world.</summary>
    public SceneNode Create(Vector3 position, Quaternion rotation, SceneNode? parent = null) =>
        Create(parent, node => node.SetPose(position, rotation));

    public override string ToString() => name;
}
