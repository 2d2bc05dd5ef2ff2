/*
 * Fills the debug page with live views of the consent manager's static properties and with one
 * button for each answer. The buttons go through SetUserConsent, so a changed answer is stored and
 * also reaches those who follow the consent.
 */
namespace CorvaneGames.DataUsageConsent;

/// <summary>The consent manager's debug page: the answer and the area, and buttons that change the answer.</summary>
public sealed class DataUsageConsentDebugger
    : ModuleDebugger<DataUsageConsentDebugger, DataUsageConsentManager, DataUsageConsentConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // The value is passed as a function, so it can be read again after the answer changes.
        // Priorities count up from int.MinValue.
        AddRequiredView("UserConsent", () => DataUsageConsentManager.UserConsent.ToString(), sortPriority: int.MinValue + 5);
        AddRequiredView("UserAdTracking", () => DataUsageConsentManager.UserAdTracking.ToString(), sortPriority: int.MinValue + 6);
        AddRequiredView("IsGDPRRequired", () => DataUsageConsentManager.IsGDPRRequired, sortPriority: int.MinValue + 6);
        AddRequiredView("IsCCPARequired", () => DataUsageConsentManager.IsCCPARequired, sortPriority: int.MinValue + 7);
        AddRequiredView("GDPRFailure", () => DataUsageConsentManager.GDPRFailure, sortPriority: int.MinValue + 8);
    }

    protected override void InitializeOptionalParameters()
    {
        foreach (var answer in (UserResponse[])[UserResponse.Yes, UserResponse.No, UserResponse.Unknown])
        {
            // Each pass has its own answer variable, so each button keeps its own value, as in
            // SetUserConsentToYes.
            AddOptionalButton($"SetUserConsentTo{answer}", () => DataUsageConsentManager.SetUserConsent(answer));
        }
    }
}
