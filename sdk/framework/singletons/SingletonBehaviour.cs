namespace CorvaneGames.Kestrine.Singletons;

/// <summary>A component that a run has one of: the one placed in a scene, or else one made to outlive the scenes.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>
{
    /// <summary>
    /// Settled by the first access, which must come from the main thread. No second one is ever made: once it has been
    /// destroyed, or if it was first asked for during shutdown, the answer is a component that does not <c>Exist</c>.
    /// </summary>
    public static T Instance => Kept.Instance ?? Resolve();

    private static Slot Kept => Run.Current.State<Slot>();

    protected override void OnQuit() => Kept.ShuttingDown = true;

    protected override void OnDestroyed() => Kept.ShuttingDown = true;

    private static T Resolve()
    {
        var slot = Kept;
        if (!slot.ShuttingDown && Scenes.Find<T>() is { } placed)
        {
            return slot.Instance = placed;
        }

        // Kept before it is switched on, because its first callbacks may well ask for it.
        var node = new SceneNode($"[{typeof(T).Name}]") { Active = false };
        slot.Instance = node.Add(Activator.CreateInstance<T>());
        if (slot.ShuttingDown)
        {
            Log.Warning(typeof(T).Name + " has already destroyed, returning null.");
            node.DestroyNow();
        }
        else
        {
            node.KeepAcrossScenes();
            node.Active = true;
        }

        return slot.Instance;
    }

    private sealed class Slot
    {
        public T? Instance { get; set; }

        public bool ShuttingDown { get; set; }
    }
}
