namespace CorvaneGames.GameUtilities;

/// <summary>A level that <see cref="LevelUtility"/> can load and unload.</summary>
public abstract class LevelBase
{
    protected Action? Loaded { get; private set; }

    protected Action? UnLoaded { get; private set; }

    /// <param name="onLoaded">Kept until the level is there.</param>
    /// <param name="onLoading">Run at once.</param>
    public virtual void Load(Action? onLoaded, Action? onLoading)
    {
        Loaded = onLoaded;
        onLoading?.Invoke();
    }

    /// <param name="unLoaded">Kept until the level is gone.</param>
    /// <param name="unLoading">Run at once.</param>
    public virtual void Unload(Action? unLoaded, Action? unLoading)
    {
        UnLoaded = unLoaded;
        unLoading?.Invoke();
    }
}
