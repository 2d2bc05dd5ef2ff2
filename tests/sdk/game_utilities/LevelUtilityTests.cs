/*
 * Covers loading and unloading a level, levelling up with its stored value and events, and the
 * level timer. Each test calls LevelUtility directly and lets the SdkRun move frames or the wall
 * clock. Callbacks and the Probe behaviour write to one shared list, so the order of its entries
 * is the order in which things happened.
 */
using CorvaneGames.GameUtilities;
using CorvaneGames.Kestrine;

namespace Quivren.Sdk.Tests;

public sealed class LevelUtilityTests : IDisposable
{
    private readonly SdkRun _run = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_level_at_a_time_is_loaded_and_unloaded(bool asScene)
    {
        _run.ExpectError("Current Level is not unloaded!");
        Action<SceneNode> build = root => root.Add(new Probe(_heard));
        Scenes.Register("Level", build);
        LevelBase level =
            asScene ? new SceneLevelBase(0, setAsActiveScene: true) : new TemplateLevelBase(new Template("Level", build));

        LevelUtility.LoadLevel(level, () => _heard.Add("loaded"), () => _heard.Add("loading"));
        // The first level is still current, so this call is refused with the expected error and
        // adds nothing to the list.
        LevelUtility.LoadLevel(level);
        _run.Pass(0.5f);
        Assert.Equal(asScene, Scenes.Active.Name == "Level");
        // A null level prints as nothing, so the plain \"unloaded\" expected below shows that
        // CurrentLevel is already cleared when the callback runs.
        LevelUtility.UnloadCurrentLevel(() => _heard.Add($"unloaded{LevelUtility.CurrentLevel}"), () => _heard.Add("unloading"));
        _run.Pass(0.5f);

        // A scene initializes its behaviours before it reports being loaded, a template only
        // afterwards.
        Assert.Equal(
            ["loading", asScene ? "initialize" : "loaded", asScene ? "loaded" : "initialize", "unloading", "dispose", "unloaded"],
            _heard);
    }

    [Theory]
    [InlineData(DataType.Preferences)]
    [InlineData(DataType.PersistentData)]
    public void Levelling_up_is_stored_and_reaches_all_three_adapters(DataType dataType)
    {
        _run.ExpectError("Vaultry is null, ");
        // Without an open store the value is not kept: an error is logged and reading gives the
        // default of 1.
        PlayerData.Level = 9;
        Assert.Equal(1UL, PlayerData.Level);
        _run.Boot();
        OpenStore();
        LevelUtility.LevelUpExtraParameters = new() { ["mode"] = "hard" };

        LevelUtility.LevelUp(sendEvent: true, autoSave: true);
        LevelUtility.SendLevelFailEvents(7);
        _run.Pass(0.5f);
        // The extra parameters are used up by then, after reaching exactly two events.
        Assert.Null(LevelUtility.LevelUpExtraParameters);
        _run.Relaunch();
        OpenStore();

        Assert.Equal(
            (2UL, dataType == DataType.PersistentData),
            (PlayerData.Level, File.Exists(Path.Combine(_run.DataFolder, "playerData.vaultry"))));
        Assert.Equal(2, SdkRun.EventsWith("\"hard\"").Count);
        Assert.All(["level2_up", "level7_fail", "\"level7\""], text => Assert.Single(SdkRun.EventsWith(text)));

        // The data type has to be set before the manager starts, because it decides which store is
        // opened. It runs again after the relaunch so that the level is read from the same place.
        void OpenStore()
        {
            CVUtility.LoadConfig<GameConfig>()?.DataType = dataType;
            PlayerDataManager.Instance.Initialize();
        }
    }

    /// <summary>
    /// Of the 60 seconds that pass, the pause of 15 has ended and is left out. The last 5 belong to
    /// a pause still open and count, so the result is 10 + 30 + 5 = 45. A second stop gives 0.
    /// </summary>
    [Fact]
    public void A_level_s_time_leaves_out_the_pauses_that_have_ended()
    {
        LevelUtility.StartLevelTimer();
        foreach (var (seconds, focused) in new[] { (10, false), (15, true), (30, false) })
        {
            _run.WallClock.Advance(TimeSpan.FromSeconds(seconds));
            _run.Run.NotifyFocus(focused);
        }

        _run.WallClock.Advance(TimeSpan.FromSeconds(5));

        Assert.Equal((45, 0), (LevelUtility.StopLevelTimer(), LevelUtility.StopLevelTimer()));
    }

    private sealed class Probe(List<string> heard) : LevelBehaviourBase
    {
        protected override void Initialize() => heard.Add("initialize");

        protected override void Dispose() => heard.Add("dispose");
    }
}
