namespace CorvaneGames.Localization;

/// <summary>A localizer over a data store that it is given.</summary>
public sealed class BasicLocalizeHelper : BaseLocalizeHelper
{
    public BasicLocalizeHelper(BaseDataStore? dataStore) => OutDataSource(dataStore);

    public void OutDataSource(BaseDataStore? dataStore) => DataStore = dataStore;
}
