namespace CorvaneGames.PrivacyPolicyPopup;

/// <summary>The privacy policy's debug page: a button for each popup.</summary>
public sealed class PrivacyPolicyDebugger : ModuleDebugger<PrivacyPolicyDebugger, PrivacyPolicy, PrivacyPolicyConfig>
{
    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton(nameof(PrivacyPolicy.ShowPrivacyPopup), PrivacyPolicy.ShowPrivacyPopup);
        AddOptionalButton(nameof(PrivacyPolicy.ShowTermsAndConditions), PrivacyPolicy.ShowTermsAndConditions);
    }
}
