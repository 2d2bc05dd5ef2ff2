using Quivren.Playtest;

namespace Quivren.Game.Tests;

/// <summary>Gets a test to the level map the way a player can: through the settings of a level.</summary>
internal static class MapVisit
{
    public static MapView Map => UIManager.Instance.mapView;

    /// <param name="start">Who plays.</param>
    /// <param name="save">Writes the saved state that the map is to find.</param>
    public static TestGame Begin(GameStart? start = null, Action? save = null)
    {
        var game = TestGame.InLevel(start ?? new GameStart { Level = 2 });
        PlayerData.IsDailyRewardShowed = true;
        save?.Invoke();
        game.Press("Settings").Press("Map");
        game.Walk.SitThrough(() => Map.continueButton.Node.IsActiveInScene);
        game.Pass(0.5f);
        return game;
    }

    /// <summary>Watches the video that was just asked for to its end, and closes it.</summary>
    public static void WatchVideo(this TestGame game)
    {
        game.PassUntil(() => UiProbe.FindButton("Close ad") is { Interactable: true });
        game.Click(game.Button("Close ad").Point);
        game.Pass(1);
    }
}
