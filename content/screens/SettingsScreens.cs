/*
 * Builds two variants of the settings popup from shared pieces. Frame makes the popup and a
 * column, and each public method fills that column from top to bottom, then wraps the controls in
 * its own view and view model. The level variant adds restart, map, shop and privacy buttons; the
 * map variant has only the switches and the closing button.
 */
namespace Quivren.Content;

/// <summary>Lays out the settings popups of a level and of the map.</summary>
public static class SettingsScreens
{
    private const float Width = 860;
    private const float RowWidth = 720;

    public static SettingsViewModel BuildForLevel(UiRect canvas)
    {
        var (popup, list) = Frame(canvas);
        // The initializer runs in written order and each call appends a row to the column, so
        // moving a line here also moves its row on the screen.
        var view = popup.Node.Add(new SettingsView
        {
            contentRoot = popup.Content.Node,
            backgroundBlocker = popup.Backdrop,
            screenBlocker = popup.Blocker,
            audioToggle = SwitchRow(list, Art.Sound, "Sound"),
            vibrationToggle = SwitchRow(list, Art.Vibration, "Vibration"),
            restartButton = list.Button("Restart", Tone.Blue, RowWidth, 132, Art.Retry),
            mainMenuButton = list.Button("Map", Tone.Blue, RowWidth, 132, Art.Map),
            shopButton = list.Button("Shop", Tone.Blue, RowWidth, 132, Art.Shop, ButtonCue.Open),
            adSettingsButton = list.Button("Privacy Settings", Tone.Navy, RowWidth, 116, Art.Shield, ButtonCue.Open),
            bottomCloseButton = Resume(list),
        });
        return popup.Node.Add(new SettingsViewModel { view = view });
    }

    public static MapSettingsViewModel BuildForMap(UiRect canvas)
    {
        var (popup, list) = Frame(canvas);
        var view = popup.Node.Add(new MapSettingsView
        {
            contentRoot = popup.Content.Node,
            backgroundBlocker = popup.Backdrop,
            screenBlocker = popup.Blocker,
            audioToggle = SwitchRow(list, Art.Sound, "Sound"),
            vibrationToggle = SwitchRow(list, Art.Vibration, "Vibration"),
            closeButton = Resume(list),
        });
        return popup.Node.Add(new MapSettingsViewModel { view = view });
    }

    /// <summary>A popup whose panel is as tall as the rows that are shown, since buttons come and go.</summary>
    private static (Popup Popup, StackLayout List) Frame(UiRect canvas)
    {
        // The height is given as 0 because Surround takes it from the column, with 150 above and
        // 70 below. The column hangs on the content and not on the panel, so the panel can follow
        // its size without being its parent.
        var popup = canvas.Popup("Settings", Width, 0, closable: false);
        var list = popup.Content.Column(20, Width).At(0, -30);
        popup.Panel.Node.Add(new Surround { Content = list.Rect, Above = 150, Below = 70 });
        return (popup, list);
    }

    private static ModernToggleElement SwitchRow(StackLayout list, Art icon, string key)
    {
        var row = list.Well(RowWidth, 136);
        row.Icon(icon, 92).Left(76);
        row.Caption(key, 54, 310).Left(300).Aligned(TextAlign.Start);
        return row.Switch().Named(key).Right(130);
    }

    /// <summary>
    /// The button reads "Continue" but its node is named "Close" and it uses the closing cue, as it
    /// is the way out of popups built with closable: false.
    /// </summary>
    private static Button Resume(StackLayout list) =>
        list.Button("Continue", Tone.Green, RowWidth, cue: ButtonCue.Close).Named("Close");
}
