using System.Text.Json;
using Models.Remote;

namespace Managers;

public sealed partial class GameManager
{
    private const string CampaignKey = "Levels";
    private const string LoopKey = "LoopLevels";

    /// <summary>
    /// Replaces the scene's level lists with those of the remote configuration, where it has usable ones. A remote list
    /// in which no level can be loaded would leave nothing to play, so the scene's own list stays in its place.
    /// </summary>
    public static void LoadLevelsFromFireBase()
    {
        var levels = LevelManager.Instance;
        List<string> unloadable = [];
        levels.levelNameList = Loadable(CampaignKey, ReadRemote<LevelLists>(CampaignKey)?.LevelList, unloadable)
            ?? levels.levelNameList;
        levels.loopedLevelNameList = Loadable(LoopKey, ReadRemote<LoopLevelLists>(LoopKey)?.LoopLevelList, unloadable)
            ?? levels.loopedLevelNameList;
        if (unloadable.Count > 0)
        {
            string keys = string.Join(" and ", unloadable.Select(key => $"\"{key}\""));
            Log.Warning($"None of the levels in the remote {keys} can be loaded, so the game's own are played.");
        }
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

    /// <summary>The names of a remote list, unless it has none or none that can be loaded; then its key joins <paramref name="unloadable"/>.</summary>
    private static List<string>? Loadable(string key, List<Models.Remote.Level?>? levels, List<string> unloadable)
    {
        if (NamesOf(levels) is not { } names)
        {
            return null;
        }

        if (!names.Exists(name => LevelManager.TemplateNamed(name) is not null))
        {
            unloadable.Add(key);
            return null;
        }

        // They keep their places, so that the index of each level after them stays; the loader passes over them.
        foreach (string name in names.Where(static name => LevelManager.TemplateNamed(name) is null).Distinct())
        {
            Log.Warning($"The level name \"{name}\" in the remote \"{key}\" {WhyUnloadable(name)}, so it is skipped.");
        }

        return names;
    }

    private static string WhyUnloadable(string name) =>
        LevelManager.IsRefused(name) ? "holds a path" : string.IsNullOrWhiteSpace(name) ? "is empty" : "names no level";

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
