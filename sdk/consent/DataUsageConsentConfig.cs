namespace CorvaneGames.DataUsageConsent;

/// <summary>The consent manager's settings, and what its prompt says and links to.</summary>
public sealed class DataUsageConsentConfig : ModuleConfig
{
    public enum Area
    {
        Safe = 0,
        EuropeEconomicArea = 1,
        California = 2,
    }

    public override bool Enabled { get; set; } = true;

    public override LogFlags LogFlags { get; set; } = LogFlags.Error;

    public override bool InternetRequired => false;

    /// <summary>The resource path of the in-game prompt's template.</summary>
    public string PromptPrefab { get; set; } = "";

    public int AgeRestriction { get; set; } = 16;

    public string CompanyName { get; set; } = "Corvane Games";

    public string PrivacyPolicyURL { get; set; } = "";

    public string TermsAndConditionsURL { get; set; } = "";

    /// <summary>Where to ask whether the device is in the EEA. Without an address the device's own region decides.</summary>
    public string GeolocationURL { get; set; } = "";

    public ConsentLayout CmpLayout { get; set; } = ConsentLayout.PopupInCenter;

    public string UsageDescription { get; set; } = "Your data will only be used to deliver personalized ads and content to you";
}
