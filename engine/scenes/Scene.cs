namespace Quivren.Engine;

/// <summary>A loaded scene.</summary>
public sealed class Scene
{
    internal Scene(string name, bool held)
    {
        Name = name;
        Root = new SceneNode(name, parent: null, held);
    }

    public string Name { get; }

    /// <summary>Holds the scene's top nodes, which do not count it as their parent.</summary>
    public SceneNode Root { get; }
}
