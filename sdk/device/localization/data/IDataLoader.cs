/*
 * Lets ResourcesLocalizeHelper fetch and release its store without knowing the source; null stands
 * for no store.
 */
namespace CorvaneGames.Localization;

/// <summary>Finds data stores by key.</summary>
public interface IDataLoader
{
    BaseDataStore? Load(string key);

    void LoadAsync(string key, Action<BaseDataStore?>? onLoad);

    void Unload(BaseDataStore? data);

    void UnloadAsync(BaseDataStore? data, Action? onUnload);
}
