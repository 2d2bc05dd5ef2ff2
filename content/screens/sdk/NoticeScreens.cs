/*
 * Builds the popups for a legal text and an update, and the card for a notification. Each method
 * lays out its controls under the given root and passes them to a view component, which takes over
 * from there. Both popups get the shared opening and closing animator of SdkScreens; the toast is
 * a bare card without it. Texts start empty here and are filled later by the views or by the SDK's
 * translations.
 */
using CorvaneGames.CompellModule;
using CorvaneGames.PrivacyPolicyPopup;
using Quivren.Services;

namespace Quivren.Content;

/// <summary>The SDK's screens that tell the player something: a legal text, an update, a notification.</summary>
internal static class NoticeScreens
{
    /// <summary>
    /// Registered under two paths, with widths of 980 and 1800; the other measures follow from the
    /// width.
    /// </summary>
    public static void LegalText(SceneNode root, float width)
    {
        const float margin = 50;
        const float padding = 36;
        var popup = root.AddCanvas("Legal text", CanvasOrder.Prompts).Popup(titleKey: null, width, 1640);
        var scroll = popup.Panel.Well(0, 0).Inset(margin, 140, margin, 64).Scroll(0, 0).Stretched(padding, padding / 2);
        // The text width takes off margin and padding on both sides: 980 - 2 * 86 = 808. The
        // height of 0 is only a start, since the paragraph grows with its text and the scroll view
        // moves it.
        var text =
            scroll.Content.Paragraph("", 42, width - 2 * (margin + padding), 0).Named("Text").Aligned(TextAlign.Start).Growing();
        var view = root.Add(new PrivacyPolicyView
        {
            TitleLabel = popup.Title,
            MarkdownRenderer = text.Node.Add(new MarkdownRenderer { HeadingColor = "#ffd83d", LinkColor = "#8ff05a" }),
            CloseButton = popup.Close,
            Animator = SdkScreens.Animate(root, popup),
        });
        // Must follow the creation of the view, whose animator and handler it joins: the view
        // hears of the closing once the clip has ended.
        view.Animator.On(SdkScreens.ClosedEvent, view.OnClosed);
    }

    public static void Update(SceneNode root)
    {
        const float buttonWidth = 680;
        var screen = root.AddCanvas("Update", CanvasOrder.ForcedUpdate, overBanner: true);
        // There is no close button, so the buttons below are the controls that this popup offers.
        var popup = screen.Popup(titleKey: null, 900, 1070, closable: false);
        SdkScreens.Emblem(popup, Art.Download);
        var text = popup.Panel.Paragraph("", 46, 760, 250).Tinted(Color.White).Top(555);
        var buttons = popup.Panel.Column(20).Bottom(230);
        // The column takes the buttons in the order in which this initializer creates them, so
        // moving these assignments also moves the buttons on the screen.
        var view = root.Add(new UpdateRequiredPopup
        {
            Animator = SdkScreens.Animate(root, popup),
            UpdateButton = buttons.Button(null, Tone.Green, buttonWidth).Named("Forced update"),
            UpdateSoftButton = buttons.Button(null, Tone.Green, buttonWidth).Named("Update"),
            SkipVersionButton = buttons.Button(null, Tone.Blue, buttonWidth, 115).Named("Skip version"),
        });
        // Comes after the view because the buttons are created inside its initializer. They were
        // made without a text key, so these entries supply their words.
        SdkScreens.Translate(root, new()
        {
            ["UpdateTitle"] = popup.Title,
            ["UpdateText"] = text,
            ["UpdateNow"] = view.UpdateButton.Label,
            ["Update"] = view.UpdateSoftButton.Label,
            ["SkipVersion"] = view.SkipVersionButton.Label,
        });
    }

    public static void Toast(SceneNode root)
    {
        const float textWidth = 760;
        // The middle is 190 + 760 / 2 = 570, so the text runs from 190 to 950 on a card of 1000,
        // to the right of the bell.
        const float textMiddle = 190 + textWidth / 2;
        var card = root.AddCanvas("Toast", CanvasOrder.Toasts).Card(1000, 190).Named("Notification").Top(0);
        card.Icon(Art.Bell, 130).Left(100, 6);
        // The card itself serves as the button, so a tap anywhere on it counts.
        root.Add(new NotificationToast
        {
            Card = card.AsButton(),
            Title = card.Text("", 48, textWidth).Aligned(TextAlign.Start).Left(textMiddle, 42),
            Body = card.Paragraph("", 36, textWidth, 84).Tinted(Color.White).Aligned(TextAlign.Start).Left(textMiddle, -26),
        });
    }
}
