/*
 * Builds the defeat popup and joins it to its logic. Build lays down the fixed art and captions,
 * hands the parts that change or react at run time to a DefeatView, then adds a DefeatViewModel
 * holding that view to the same popup node. No click is subscribed here; the buttons only travel
 * through the view's fields.
 */
namespace Quivren.Content;

/// <summary>Lays out the defeat screen.</summary>
public static class DefeatScreen
{
    public static DefeatViewModel Build(UiRect canvas)
    {
        var popup = canvas.Popup("Defeat", 900, 1210, closable: false, Tone.Red);
        var panel = popup.Panel.At(0, 100);
        popup.Content.Node.Add(new AudioSource { Clip = Sounds.Loss, PlayWhenEnabled = true });
        panel.Icon(Art.Glow, 700).Top(490).Tinted(Tone.Red.Face.WithAlpha(0.55f));
        var heart = panel.Box("Heart").Top(490).Pulsing(0.04f);
        // This faint heart lies under the equally large one handed over as heartIndicator, so the
        // full shape stays visible while the upper heart is partly filled. Both sit in the pulsing
        // box and beat together.
        heart.Icon(Art.Heart, 380).Tinted(Color.White.WithAlpha(0.22f));
        var bonus = panel.Row(12).Top(730);
        bonus.Icon(Art.Quiver, 76);
        bonus.Caption("Revive with 3 extra arrows", 44).Hugging(700);
        var view = popup.Node.Add(new DefeatView
        {
            contentRoot = popup.Content.Node,
            backgroundBlocker = popup.Backdrop,
            screenBlocker = popup.Blocker,
            heartIndicator = heart.Icon(Art.Heart, 380).With(picture => picture.FillKind = FillKind.Upwards),
            defeatInformation = panel.Well(780, 110).Top(205).Text("", 58, 730).Tinted(Ink.Bad),
            continueAdButton = panel.Button("Revive", Tone.Violet, 780, 164).Top(876),
            shopButton = panel.Button("Shop", Tone.Blue, 380, 136, Art.Shop, ButtonCue.Open).Bottom(150, -200),
            skipButton = panel.Button("Skip", Tone.Violet, 380, 136).Bottom(150, 200),
            retryButton = popup.Content.Button("Retry", Tone.Green, 560, 150, Art.Retry).At(0, -640),
        });
        return popup.Node.Add(new DefeatViewModel { view = view });
    }
}
