namespace Quivren.Engine;

/// <summary>Loads the current run's scenes and searches those that are loaded.</summary>
public static class Scenes
{
    /// <summary>The scene that nodes without a parent go to.</summary>
    public static Scene Active
    {
        get => Set.Active;
        set => Set.Active = value;
    }

    /// <summary>Every loaded scene, with the one that holds what survives a load.</summary>
    public static IReadOnlyList<Scene> Loaded => Set.Loaded;

    private static SceneSet Set => Run.Current.Scenes;

    /// <summary>Makes a scene known, or replaces its recipe. Scenes are numbered from 0 in the order they became known.</summary>
    /// <param name="name">The name to load it by.</param>
    /// <param name="build">Adds the scene's nodes to its root. No callback runs until it returns.</param>
    public static void Register(string name, Action<SceneNode> build) => Set.Recipes[name] = build;

    public static string NameAt(int index) => Set.Recipes.GetAt(index).Key;

    /// <summary>Loads a scene at the start of a later frame, in place of the loaded ones unless it is additive.</summary>
    public static SceneLoad Load(string name, bool additive = false) => Set.Enqueue(() => LoadNow(name, additive));

    public static Scene LoadNow(string name, bool additive = false) => Set.Load(name, additive);

    /// <summary>Destroys a loaded scene at the start of a later frame.</summary>
    public static SceneLoad Unload(string name) => Set.Enqueue(() =>
    {
        Set.Loaded.FindAll(scene => scene.Name == name).ForEach(Set.Unload);
        return null;
    });

    /// <summary>The first <typeparamref name="T"/> of any loaded scene. It walks the trees: keep the answer.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var scene in Set.Loaded)
        {
            if (scene.Root.FindBelow<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Set.Loaded.SelectMany(scene => scene.Root.FindAllBelow<T>(includeInactive))];

    /// <summary>The first active node with that tag.</summary>
    public static SceneNode? FindTagged(string tag) => FindAllTagged(tag).FirstOrDefault();

    public static List<SceneNode> FindAllTagged(string tag)
    {
        List<SceneNode> found = [];
        Set.Loaded.ForEach(scene => scene.Root.CollectTagged(tag, found));
        return found;
    }
}
