/*
 * Fills three labels of the consent prompt again on each language change, with texts that
 * Localizer looks up in this view's own DataStore. The consent text is put together from four
 * translations, two of them wrapped as links. DetailedConsentView compares the tapped link with
 * the same ids, and borrows WithProductName for its own label.
 */
using System.Globalization;
using CorvaneGames.Localization;
using Quivren.Engine.UI;

namespace CorvaneGames.DataUsageConsent;

/// <summary>Fills the consent prompt's texts from a data store of its own.</summary>
public sealed class DataConsentLocalizedView : LocalizedViewBase
{
    /// <summary>
    /// Written into the markup by Highlight and matched again when a link is tapped, so both sides
    /// must use these constants.
    /// </summary>
    public const string PrivacyLink = "privacy";
    public const string TermsLink = "terms";

    public required BaseDataStore DataStore { get; init; }

    public required Label ThanksForDownloadingText { get; init; }

    public required Label DataConsentCheckText { get; init; }

    public required Label ConfirmAndPlayText { get; init; }

    /// <summary>
    /// Builds the consent text with its two links. If a piece is missing or does not fit, the text stays as it is.
    /// </summary>
    public void SetConsentCheckText()
    {
        string paragraph = Translate(Keys.DataConsentParagraph);
        string mainText = Translate(Keys.DataConsentCheck);
        string privacyPart = Translate(Keys.DataConsentCheckPP);
        string termsPart = Translate(Keys.DataConsentCheckToS);
        // Translate passes "" as the default, so this catches a missing piece as well as an empty
        // one.
        if (paragraph is "" || mainText is "" || privacyPart is "" || termsPart is "")
        {
            return;
        }

        var config = DataUsageConsentManager.ConfigOrNull ?? new DataUsageConsentConfig();
        try
        {
            // Both translations are formatted as one string and share the numbering: {0} is the
            // privacy link, {1} the terms link, {2} the company and {3} the age. A "{4}" in either
            // throws before the label is assigned, which is why the old text survives.
            DataConsentCheckText.Text = string.Format(
                CultureInfo.InvariantCulture,
                paragraph + "\n\n" + mainText,
                Highlight(PrivacyLink, privacyPart),
                Highlight(TermsLink, termsPart),
                config.CompanyName,
                config.AgeRestriction);
        }
        catch (FormatException)
        {
            this.Error("Format error in: " + mainText);
        }
    }

    /// <summary>
    /// A plain replacement, not a format: other braces cannot throw, and a text without "{0}" comes
    /// back unchanged, so a label that is already filled may be passed in.
    /// </summary>
    internal static string WithProductName(string text) => text.Replace("{0}", Product.Name, StringComparison.Ordinal);

    protected override void Initialize()
    {
        Localizer = new BasicLocalizeHelper(DataStore);
        Localizer.InitializeDefault();
    }

    /// <summary>
    /// An empty translation clears the first two labels, whereas the consent text keeps what it
    /// had.
    /// </summary>
    protected override void OnLanguageChange()
    {
        ThanksForDownloadingText.Text = WithProductName(Translate(Keys.ThanksForDownloading));
        ConfirmAndPlayText.Text = Translate(Keys.ConfirmAndPlay);
        SetConsentCheckText();
    }

    protected override void OnFontChange(FontAsset newFont) =>
        SetFont(newFont, ThanksForDownloadingText, ConfirmAndPlayText, DataConsentCheckText);

    private static string Highlight(string id, string text) => $"<link=\"{id}\"><color=#00C000><b>{text}</b></color></link>";

    private string Translate(string key) => Localizer.Get(key, "");

    public static class Keys
    {
        /// <summary>
        /// Each constant's value is its own name, so renaming one also changes the key that is
        /// looked up.
        /// </summary>
        public const string ThanksForDownloading = nameof(ThanksForDownloading);
        public const string DataConsentParagraph = nameof(DataConsentParagraph);
        public const string DataConsentCheck = nameof(DataConsentCheck);
        public const string DataConsentCheckPP = nameof(DataConsentCheckPP);
        public const string DataConsentCheckToS = nameof(DataConsentCheckToS);
        public const string ConfirmAndPlay = nameof(ConfirmAndPlay);
        public const string PrivacyPolicy = nameof(PrivacyPolicy);
        public const string TermsOfService = nameof(TermsOfService);
    }
}
