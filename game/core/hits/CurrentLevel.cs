namespace Quivren;

/// <summary>The level as a home for things that have come loose, so that they go when it does.</summary>
public static class CurrentLevel
{
    public static SceneNode? Node => LevelManager.Instance.CurrentLevel?.Node;

    public static void Adopt(SceneNode node) => node.SetParent(Node);
}
