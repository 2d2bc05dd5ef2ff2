/*
 * Holds a run's scenes and carries out loading and destruction, at once or from queues. Load,
 * Unload and DestroyAll act inside the call, while Enqueue and DestroyLater only record work for
 * AdvanceLoads and DestroyDue to take up. Lasting starts first in Loaded and is passed over when a
 * load replaces the other scenes.
 */
namespace Quivren.Engine;

/// <summary>A run's scenes: those it knows, those loaded, and what waits to be loaded or destroyed.</summary>
internal sealed class SceneSet
{
    private readonly Queue<SceneLoad> _loads = [];
    private readonly List<(SceneNode Node, double When)> _doomedNodes = [];
    private readonly Queue<Component> _doomedComponents = [];

    public SceneSet()
    {
        Active = new Scene("Empty", held: false);
        Loaded = [Lasting, Active];
    }

    public OrderedDictionary<string, Action<SceneNode>> Recipes { get; } = [];

    public Scene Lasting { get; } = new("Lasting", held: false);

    public Scene Active { get; set; }

    public List<Scene> Loaded { get; }

    public Scene Load(string name, bool additive)
    {
        if (!Recipes.TryGetValue(name, out var build))
        {
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        }

        if (!additive)
        {
            // Works on a copy, because Unload removes from Loaded.
            Loaded.Where(old => old != Lasting).ToList().ForEach(Unload);
        }

        var before = Active;
        // Active while it is built, so that nodes the recipe makes without a parent land in it;
        // held, so that callbacks wait for Release, when Active is settled.
        var scene = Active = new Scene(name, held: true);
        Loaded.Add(scene);
        build(scene.Root);
        Active = additive ? before : scene;
        scene.Root.Release();
        return scene;
    }

    public void Unload(Scene scene)
    {
        scene.Root.DestroyNow();
        Loaded.Remove(scene);
        if (Active == scene)
        {
            Active = Loaded.LastOrDefault() ?? Lasting;
        }
    }

    public SceneLoad Enqueue(Func<Scene?> work)
    {
        var load = new SceneLoad(work);
        _loads.Enqueue(load);
        return load;
    }

    public void AdvanceLoads()
    {
        // Only the head is advanced, once a call: a load whose activation is held stays there and
        // keeps the later ones waiting.
        if (_loads.TryPeek(out var load))
        {
            load.Advance();
            if (load.IsDone)
            {
                _loads.Dequeue();
            }
        }
    }

    public void DestroyLater(SceneNode node, double when) => _doomedNodes.Add((node, when));

    public void DestroyLater(Component component) => _doomedComponents.Enqueue(component);

    public void DestroyDue(double now)
    {
        while (_doomedComponents.TryDequeue(out var component))
        {
            component.DestroyNow();
        }

        int kept = 0;
        // Nodes doomed by a callback during the pass join the end and are judged in it too. One
        // that is already gone is dropped without waiting for its time.
        for (int i = 0; i < _doomedNodes.Count; i++)
        {
            var (node, when) = _doomedNodes[i];
            if (when <= now)
            {
                node.DestroyNow();
            }
            else if (!node.IsGone)
            {
                _doomedNodes[kept++] = (node, when);
            }
        }

        _doomedNodes.RemoveRange(kept, _doomedNodes.Count - kept);
    }

    /// <summary>Newest first, so that what a scene's objects rely on outlives them.</summary>
    public void DestroyAll() => Enumerable.Reverse(Loaded).ToList().ForEach(Unload);
}
