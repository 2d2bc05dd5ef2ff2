/*
 * Set hands over the configuration and connects the button. Confirming stores the consent and
 * starts the closing animation, whose end calls OnClose and so tells the owner through
 * OnPromptDismissed. Taps on the text are matched by link id and open the addresses from that
 * configuration.
 */
using Quivren.Engine.UI;

namespace CorvaneGames.DataUsageConsent;

/// <summary>The in-game consent prompt: a text with two links, and one button that confirms.</summary>
public sealed class DetailedConsentView : ConsentPromptViewBase, ITappable
{
    /// <summary>The animator's flag that starts the closing animation, which must end by calling <see cref="OnClose"/>.</summary>
    public const string CloseFlag = "close";

    private DataUsageConsentConfig? _config;

    public required Animator PopupAnimator { get; init; }

    public required Label ThanksForDownloadingText { get; init; }

    public required Label ConsentText { get; init; }

    public required Button OkButton { get; init; }

    /// <summary>
    /// Call it once, before the prompt is used: each call adds OnOkClick to the button again.
    /// </summary>
    public override void Set(DataUsageConsentConfig config)
    {
        _config = config;
        ThanksForDownloadingText.Text = DataConsentLocalizedView.WithProductName(ThanksForDownloadingText.Text);
        OkButton.Clicked += OnOkClick;
    }

    public void OnOkClick()
    {
        // Stored before the animation starts, so the answer does not depend on the animation
        // reaching its end.
        DataUsageConsentManager.SetUserConsent(UserResponse.Yes);
        PopupAnimator.SetFlag(CloseFlag, true);
    }

    public void OnClose() => NotifyPromptDismissed();

    public void OnPointerClick(PointerEvent eventData)
    {
        // A tap that hits neither link matches no case and does nothing.
        switch (ConsentText.LinkAt(eventData.Position))
        {
            case DataConsentLocalizedView.PrivacyLink:
                Browser.Current.Open(_config?.PrivacyPolicyURL);
                break;
            case DataConsentLocalizedView.TermsLink:
                Browser.Current.Open(_config?.TermsAndConditionsURL);
                break;
        }
    }

    void ITappable.OnTap(PointerEvent tap) => OnPointerClick(tap);

    protected override void OnDisabled() => OkButton.Clicked -= OnOkClick;
}
