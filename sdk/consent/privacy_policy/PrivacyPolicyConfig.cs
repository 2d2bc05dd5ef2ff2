namespace CorvaneGames.PrivacyPolicyPopup;

/// <summary>Where the two legal texts are fetched from, and the texts themselves.</summary>
public sealed class PrivacyPolicyConfig : ModuleConfig
{
    public override bool Enabled { get; set; } = true;

    public override LogFlags LogFlags { get; set; } = LogFlags.Error;

    public override bool InternetRequired => true;

    /// <summary>The seconds allowed for both downloads together.</summary>
    public float RequestTimeout { get; set; } = 2.5f;

    /// <summary>The resource path of the popup's template for a screen that is not wider than high.</summary>
    public string PortraitPrefab { get; set; } = "";

    public string WideScreenPrefab { get; set; } = "";

    public string PrivacyPolicyUrl { get; set; } = "";

    public string TermsAndConditionsUrl { get; set; } = "";

    /// <summary>Markdown: the shipped text until a download replaces it, in memory only.</summary>
    public string PrivacyPolicyText { get; set; } = Assets.ReadText("Legal/privacy.md") ?? "";

    public string TermsAndConditions { get; set; } = Assets.ReadText("Legal/terms.md") ?? "";
}
