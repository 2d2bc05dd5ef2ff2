/*
 * Builds the start menu as a layer with a logo, a pulsing hint and two side buttons, and hands the
 * buttons to a StartMenuView held by a StartMenuViewModel. The layer has no backdrop, so the level
 * behind it stays visible.
 */
namespace Quivren.Content;

/// <summary>Lays out the start menu, which stands over the waiting level.</summary>
public static class StartMenuScreen
{
    public const string TapToPlayHint = "Tap to play hint";

    public static StartMenuViewModel Build(UiRect canvas)
    {
        var root = canvas.Layer("Start menu");
        var content = root.Layer("Content");
        // The tap area is a whole layer and is made first, so the shop and daily buttons, added
        // later, lie above it and receive their own presses.
        var tapToPlay = content.Layer("Tap to play").AsButton();
        content.Image(Art.Logo.Sprite, 880, 352).At(0, 500);
        var hint = content.Box(TapToPlayHint).Bottom(400).Pulsing(0.06f);
        hint.Round(Ink.Glass, 720, 140);
        hint.Caption("Tap To Play", 72, 540).At(50, 0);
        hint.Icon(Art.Hand, 150).At(-300, -14).Turned(-18);
        var view = root.Node.Add(new StartMenuView
        {
            contentRoot = content.Node,
            tapToPlayButton = tapToPlay,
            shopButton = content.IconButton("Shop", Art.Shop, Tone.Blue, 180, captioned: true).Left(130, 60),
            dailyRewardButton = content.IconButton("Daily", Art.Daily, Tone.Gold, 180, captioned: true).Right(130, 60),
            screenBlocker = root.Blocker().Node,
        });
        return root.Node.Add(new StartMenuViewModel { view = view });
    }
}
