namespace CorvaneGames.Localization;

/// <summary>Loads data stores from the assets, which keep them for the run; so there is nothing to unload.</summary>
public sealed class ResourcesDataLoader : IDataLoader
{
    public BaseDataStore? Load(string key) => Assets.Find<BaseDataStore>(key) ?? Assets.FindData<MainDataStore>(key);

    public void LoadAsync(string key, Action<BaseDataStore?>? onLoad) =>
        Routine.After(Wait.NextFrame, () => onLoad?.Invoke(Load(key)));

    public void Unload(BaseDataStore? data)
    {
    }

    public void UnloadAsync(BaseDataStore? data, Action? onUnload) => onUnload?.Invoke();
}
