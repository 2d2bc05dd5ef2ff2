/*
 * Builds three data-use popups under a root node that the caller supplies. Each builder opens its
 * canvas and popup through one shared helper, lays out texts and buttons, then hands those
 * controls to a view component added to the tree, so no state is held here. The prompt has two
 * views on the same controls, one given translations to fill and one given the button and
 * animator. Both consent layers use one view type and differ in the controls they pass to it.
 */
using CorvaneGames.DataUsageConsent;
using CorvaneGames.Localization;
using Quivren.Services;

namespace Quivren.Content;

/// <summary>The three screens that ask about data use: the game's own prompt, and the consent platform's two layers.</summary>
internal static class ConsentScreens
{
    private const float Width = 960;
    private const float Inner = 840;
    /// <summary>
    /// Two such buttons and a gap of 30 fill the inner width: 405 + 30 + 405 = 840.
    /// </summary>
    private const float HalfButton = 405;
    private const float TextSize = 42;

    public static void Prompt(SceneNode root)
    {
        var popup = Open(root, titleKey: null, height: 1400, closable: false);
        SdkScreens.Emblem(popup, Art.Target);
        var thanks = popup.Panel.Text("", 56, Inner).Top(465);
        var text = popup.Panel.Well(Inner, 600).Top(840).Paragraph("", TextSize, 0, 0).Named("Consent text").Stretched(40, 28);
        var confirm = popup.Panel.Button(null, Tone.Green, 720).Named("Confirm").Bottom(140);

        // The popup was opened without a title key, because its title is filled from the SDK's
        // translations under "Welcome".
        SdkScreens.Translate(root, new() { ["Welcome"] = popup.Title });
        root.Add(new DataConsentLocalizedView
        {
            DataStore = Assets.LoadData<MainDataStore>("Config/ConsentDataStore"),
            ThanksForDownloadingText = thanks,
            DataConsentCheckText = text,
            ConfirmAndPlayText = confirm.Label,
        });
        // This view must get the same label objects as the localized view above, or the translated
        // words and the shown ones would part.
        var view = text.Node.Add(new DetailedConsentView
        {
            PopupAnimator = SdkScreens.Animate(root, popup),
            ThanksForDownloadingText = thanks,
            ConsentText = text,
            OkButton = confirm,
        });
        // Ties the view's close handler to the event at the end of the shrinking clip, so that it
        // follows the animation instead of cutting it short.
        view.PopupAnimator.On(SdkScreens.ClosedEvent, view.OnClose);
    }

    public static void FirstLayer(SceneNode root)
    {
        var popup = Open(root, "Your privacy", height: 1270, closable: false);
        SdkScreens.Emblem(popup, Art.Shield);
        SdkScreens.Animate(root, popup);
        var well = popup.Panel.Well(Inner, 470).Top(665);
        well.Paragraph("", 46, Inner - 70, 260).Tinted(Color.White).Localized("Consent question").Top(155);
        well.Paragraph("", 38, Inner - 70, 150).Localized("Consent promise").Bottom(100);
        // The answers sit at 255 to leave room below them for the text button at 105.
        var (deny, accept) = Answers(popup, up: 255);
        root.Add(new ConsentLayerView
        {
            Panel = popup.Panel.Rect,
            DenyAll = deny,
            AcceptAll = accept,
            MoreOptions = popup.Panel.TextButton("More options", 48, Inner).Bottom(105),
        });
    }

    public static void SecondLayer(SceneNode root)
    {
        var popup = Open(root, "Your choices", height: 1300, closable: true);
        SdkScreens.Animate(root, popup);
        var purposes = popup.Panel.Column(20, Inner).Top(505);
        var (deny, accept) = Answers(popup, up: 315);
        // Building the dictionary also builds the rows: each enum value adds one row to the
        // column, in the order of the enum's values. A new purpose therefore appears by itself,
        // but needs its two texts in the translations.
        root.Add(new ConsentLayerView
        {
            Panel = popup.Panel.Rect,
            DenyAll = deny,
            AcceptAll = accept,
            Switches = Enum.GetValues<ConsentPurpose>().ToDictionary(purpose => purpose, purpose => PurposeRow(purposes, purpose)),
            Save = popup.Panel.Button("Save choices", Tone.Green, Inner).Bottom(140),
            Dismiss = popup.Close,
        });
    }

    private static Popup Open(SceneNode root, string? titleKey, float height, bool closable) =>
        root.AddCanvas("Consent", CanvasOrder.Prompts).Popup(titleKey, Width, height, closable);

    // Alike in size and colour, so that neither answer is pushed on the player.
    private static (Button Deny, Button Accept) Answers(Popup popup, float up)
    {
        // Offset of each button's middle from the centre: (840 - 405) / 2 = 217.5. The middles lie
        // 435 apart, which leaves the gap of 30.
        const float aside = (Inner - HalfButton) / 2;
        return (popup.Panel.Button("Deny all", Tone.Blue, HalfButton, 135).Bottom(up, -aside),
            popup.Panel.Button("Accept all", Tone.Blue, HalfButton, 135).Bottom(up, aside));
    }

    private static Toggle PurposeRow(Component list, ConsentPurpose purpose)
    {
        const float textWidth = 630;
        // Positions are given to the middle of a control: 40 + 630 / 2 = 355, so the text runs
        // from 40 to 670 and stays clear of the box at the right edge.
        const float textMiddle = 40 + textWidth / 2;
        var card = list.Card(Inner, 220);
        // The translation keys are made from the enum name, so renaming a value of the enum breaks
        // the link to its texts.
        card.Caption($"{purpose} purpose", 48, textWidth).Aligned(TextAlign.Start).Left(textMiddle, 54);
        card.Paragraph("", 36, textWidth, 100).Tinted(Color.White).Localized($"{purpose} purpose text")
            .Aligned(TextAlign.Start).Left(textMiddle, -30);
        return card.CheckBox(isOn: false, 100).Named(purpose.ToString()).Right(90, 6);
    }
}
