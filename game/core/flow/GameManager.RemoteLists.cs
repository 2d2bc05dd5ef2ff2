using System.Text.Json;
using Models.Remote;

namespace Managers;

public sealed partial class GameManager
{
    /// <summary>Replaces the scene's level lists with those of the remote configuration, where it has usable ones.</summary>
    public static void LoadLevelsFromFireBase()
    {
        var levels = LevelManager.Instance;
        levels.levelNameList = NamesOf(ReadRemote<LevelLists>("Levels")?.LevelList) ?? levels.levelNameList;
        levels.loopedLevelNameList = NamesOf(ReadRemote<LoopLevelLists>("LoopLevels")?.LoopLevelList) ?? levels.loopedLevelNameList;
    }

    private static T? ReadRemote<T>(string key)
        where T : class
    {
        string json = RemoteConfig.Current.GetString(key);
        try
        {
            return string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize<T>(json);
        }
        catch (JsonException exception)
        {
            Log.Warning($"The remote value '{key}' is not a level list: {exception.Message}");
            return null;
        }
    }

    private static List<string>? NamesOf(List<Models.Remote.Level?>? levels) =>
        levels?.OfType<Models.Remote.Level>().Where(level => level.Enabled).OrderBy(level => level.Order)
            .Select(level => level.Name ?? "").ToList() is { Count: > 0 } names ? names : null;

    private void OffersFromFirebase()
    {
        if (OfferList is { OfferList: var offers })
        {
            OfferWallManager.Instance.OfferItems = [.. offers.Where(offer => offer.enabled).OrderBy(offer => offer.AndroidLevelId)];
        }
    }
}
