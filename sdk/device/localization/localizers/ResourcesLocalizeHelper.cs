namespace CorvaneGames.Localization;

/// <summary>A localizer that loads its data store by resource path for each change of language.</summary>
public sealed class ResourcesLocalizeHelper(string resourcePath) : BaseLocalizeHelper
{
    public IDataLoader DataLoader { get; set; } = new ResourcesDataLoader();

    protected override void LoadData()
    {
        DataStore = DataLoader.Load(resourcePath);
        base.LoadData();
    }

    protected override void UnloadData() => DataLoader.Unload(DataStore);
}
