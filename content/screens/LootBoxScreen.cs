/*
 * Builds the loot-box popup around a chest that stands in the world and is filmed into a texture.
 * Build makes the texture first, shows it in two pictures, and passes the same texture to
 * LootChest.Build, so chest and popup meet only through it. The buttons are split into two layers,
 * one for a full box and one for a filling box, and the view receives the root of each.
 */
namespace Quivren.Content;

/// <summary>Lays out the loot-box popup.</summary>
public static class LootBoxScreen
{
    private const float NoThanksDelay = 3;
    private const int FilmSize = 512;
    private const float BoxSize = 680;

    public static LootBoxViewModel Build(UiRect canvas, SceneNode world)
    {
        var popup = canvas.Popup("Loot box", 920, 1400, closable: false, Tone.Gold);
        var panel = popup.Panel;
        panel.Icon(Art.Glow, 900).Tinted(Tone.Blue.Light.WithAlpha(0.5f)).At(0, 40);
        var prize = panel.Box("Prize place").At(0, 215);
        var shine = panel.Rays(620).At(0, 215);

        var film = Texture.CameraTarget(FilmSize, FilmSize);
        var box = panel.Box("Box picture", BoxSize, BoxSize);
        // The film is shown twice in one box: a dark tinted copy below, and above it an untinted
        // one that fills upwards. FillMask gets the upper picture and the chest's extent, so both
        // copies must keep the same place and size to line up.
        box.Patch(Color.Hex(0x38507F)).With(shadow => shadow.Texture = film);
        var lit = box.Patch(Color.White).With(picture => (picture.Texture, picture.FillKind) = (film, FillKind.Upwards));

        var full = panel.Layer("Full box");
        var filling = panel.Layer("Filling box");
        var claim = full.Button("Claim loot", Tone.Violet, 500, 140).Bottom(205);
        var decline = full.TextButton("No Thanks").Bottom(80);
        // The localizing component is switched off because the label itself goes to the view as
        // simpleClaimButtonText; left on, it could compete with text written there.
        decline.Node.Get<LocalizedText>().Enabled = false;
        var view = popup.Node.Add(new LootBoxView
        {
            contentRoot = popup.Content.Node,
            backgroundBlocker = popup.Backdrop,
            screenBlocker = popup.Blocker,
            topTextView = panel.Text("", 96).Named("Headline").Top(190),
            costText = panel.Text("", 48).Named("Worth").Tinted(Ink.Gold).Top(275),
            adButtonsContainer = full.Node,
            claimWithAdButton = claim,
            claimWithAdFace = claim.Face,
            simpleClaimButton = decline,
            simpleClaimButtonText = decline.Label,
            defaultButtonsContainer = filling.Node,
            continueButton = filling.Button("Continue", Tone.Green).Bottom(170),
            thumbnail = panel.Image(null, 340, 340).Named("Prize"),
            thumbnailStart = panel.Box("Prize start").At(0, -140).Node,
            thumbnailEnd = prize.Node,
            lootBoxClosed = panel.Box("Closed place").At(0, 90).Node,
            lootBoxOpened = panel.Box("Opened place").At(0, -100).Node,
            shineEffect = shine.Node,
            lootBox = LootChest.Build(world, film),
            lootBoxImage = box.Node,
            uiFillMask = box.Node.Add(new FillMask { Lit = lit, Subject = LootChest.Extent }),
        });
        return popup.Node.Add(new LootBoxViewModel { view = view, noThanksButtonDelay = NoThanksDelay });
    }
}
