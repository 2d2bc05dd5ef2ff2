namespace Utilities;

/// <summary>A singleton that, unlike <see cref="SingletonBehaviour{T}"/>, is found or made anew after it is destroyed.</summary>
public abstract class SimpleSingleton<T> : Component
    where T : SimpleSingleton<T>, new()
{
    public static T Instance => RunValue<T>.Current ??= Scenes.Find<T>() ?? Create();

    public static bool IsCreated => RunValue<T>.Current is not null;

    protected override void OnDestroyed()
    {
        RunValue<T>.Current?.DestroyNow();
        RunValue<T>.Current = null;
    }

    private static T Create()
    {
        var node = new SceneNode(typeof(T).Name);
        node.KeepAcrossScenes();
        return node.Add<T>();
    }
}
