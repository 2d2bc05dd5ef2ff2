/*
 * Builds the rating popup: an icon on rays, a message and a row of star buttons. Build hands the
 * stars, in ascending order, and both messages to a RateUsView, which a RateUsViewModel then
 * holds.
 */
namespace Quivren.Content;

/// <summary>Lays out the rate-us popup.</summary>
public static class RateUsScreen
{
    public static RateUsViewModel Build(UiRect canvas)
    {
        var popup = canvas.Popup("Rate Us", 920, 960);
        var panel = popup.Panel;
        panel.Rays(520).Top(330);
        panel.Icon(Art.WindowIcon, 280).Top(330);
        // The number of stars follows RateUsModel.PassThreshold, but this width does not. Five
        // stars take 5 * 146 + 4 * 8 = 762 of the 820; a sixth would need 916.
        var stars = panel.Well(820, 190).Bottom(160).Row(8);
        var view = popup.Node.Add(new RateUsView
        {
            contentRoot = popup.Content.Node,
            backgroundBlocker = popup.Backdrop,
            screenBlocker = popup.Blocker,
            closeButton = popup.Close,
            beforeEvaluationText = Message(panel, "Enjoying Quivren?"),
            afterEvaluationText = Message(panel, "Thanks for your rating!"),
            stars = [.. Enumerable.Range(1, RateUsModel.PassThreshold).Select(number => Star(stars, number))],
        });
        return popup.Node.Add(new RateUsViewModel { view = view });
    }

    /// <summary>
    /// Both messages are placed at the same spot, so only one of them should be visible at a time.
    /// </summary>
    private static Label Message(Picture panel, string key) => panel.Caption(key, 56).Sized(800, 160).Top(590);

    /// <summary>A lit star, which the view model shows or clears, over an unlit one.</summary>
    private static Button Star(StackLayout row, int number)
    {
        var place = row.Icon(Art.Star, 146).Tinted(Color.Black.WithAlpha(0.45f));
        return place.Icon(Art.Star, 146).Named($"Star {number}").Responsive().AsButton(ButtonCue.Collect);
    }
}
