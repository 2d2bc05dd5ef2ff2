namespace Utilities;

/// <summary>A component of which the game has one, reached from anywhere as <see cref="Instance"/>.</summary>
/// <typeparam name="T">The deriving class itself.</typeparam>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>
{
    /// <summary>
    /// The scene's <typeparamref name="T"/>, or else a new one that survives scene loads. The first answer is kept.
    /// </summary>
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"{typeof(T).Name} has shut down.");

    /// <summary>For callers that may be the first to ask after the game has begun to shut down, when there is none.</summary>
    public static T? InstanceOrNull => Shared.LazyInstance.Value;

    private static Slot Shared => Run.Current.State<Slot>();

    protected override void OnQuit() => Shared.ShuttingDown = true;

    protected override void OnDestroyed() => Shared.ShuttingDown = true;

    private static T? CreateSingleton()
    {
        if (Shared.ShuttingDown)
        {
            Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed. Returning null.");
            return null;
        }

        // Inactive ones count: the player is dressed before it is first shown.
        if (Scenes.Find<T>(includeInactive: true) is { } placed)
        {
            return placed;
        }

        var node = new SceneNode($"{typeof(T).Name} (singleton)");
        node.KeepAcrossScenes();
        return node.Add(Activator.CreateInstance<T>());
    }

    private sealed class Slot
    {
        public Lazy<T?> LazyInstance { get; } = new(CreateSingleton, LazyThreadSafetyMode.PublicationOnly);

        public bool ShuttingDown { get; set; }
    }
}
