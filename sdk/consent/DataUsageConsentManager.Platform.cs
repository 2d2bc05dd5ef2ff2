/*
 * Connects the consent manager to the consent platform. ConfigureUserMessagingPlatform asks
 * whether consent must be collected: if so, the first layer is shown and its answer stored, and if
 * not, or on an error, the regular cycle takes over. ShowConsentFormInSettings opens the second
 * layer later, so the user can change the choice. Responses from both layers reach ApplyConsent
 * through the main thread dispatcher.
 */
namespace CorvaneGames.DataUsageConsent;

public sealed partial class DataUsageConsentManager
{
    private const string PlatformName = "Consent platform";

    /// <summary>
    /// Null until a response has been applied in this run; it is kept in memory only.
    /// </summary>
    private Dictionary<string, object>? _cmpAnalytics;

    /// <summary>How the run's first layer was answered, under "Result", and the latest consent for each service.</summary>
    public static Dictionary<string, object>? CmpAnalytics
    {
        get => Instance._cmpAnalytics;
        set => Instance._cmpAnalytics = value;
    }

    /// <summary>Opens the detailed layer, and answers true, on a device where the platform has ever asked.</summary>
    public static bool ShowConsentFormInSettings()
    {
        if (IsCmpEverRequired)
        {
            ShowGranularConsentForm();
        }

        return IsCmpEverRequired;
    }

    private static void ShowGranularConsentForm()
    {
        if (CheckPlatformIsPresent())
        {
            ConsentPlatform.Current.ShowSecondLayer(OnMainThread(response => ApplyConsent(response, "Second")));
        }
    }

    /// <summary>
    /// Logs a missing platform without throwing, so the caller chooses what to do: the settings
    /// form is skipped, and the start falls back to the regular cycle.
    /// </summary>
    private static bool CheckPlatformIsPresent()
    {
        if (!ConsentPlatform.Current.IsPresent)
        {
            new NullReferenceException(PlatformName + " instance is missing.").Log();
        }

        return ConsentPlatform.Current.IsPresent;
    }

    private static Action<ConsentResponse?> OnMainThread(Action<ConsentResponse?> handle)
    {
        // The dispatcher is fetched when the handler is wrapped, not when the platform calls back.
        var dispatcher = MainThreadDispatcher.Instance;
        return response => dispatcher.Enqueue(() => handle(response));
    }

    private static void ApplyConsent(ConsentResponse? response, string tag)
    {
        Log.Info($"[DATAUSAGECONSENTMANAGER] {tag} Callback: {response?.ToString() ?? "null response"}");
        if (response is null)
        {
            return;
        }

        // "Result" is written only when the dictionary is created, while the loop below overwrites
        // each service's entry. After AcceptAll and then a DenyAll in the settings, "Result" still
        // reads AcceptAll.
        var analytics = CmpAnalytics ??= new() { ["Result"] = response.Interaction.ToString() };
        foreach (var (templateId, status) in response.Consents)
        {
            analytics[templateId] = status;
        }

        // A detailed choice leaves the stored answer alone here; for the first layer,
        // ShowConsentForm stores it afterwards.
        if (response.Interaction is ConsentInteraction.AcceptAll or ConsentInteraction.DenyAll)
        {
            UserConsent = AnswerOf(response);
        }
    }

    // A choice in detail counts as a yes here; its particulars stay with the platform, under the standard keys.
    private static UserResponse AnswerOf(ConsentResponse? response) =>
        response?.Interaction == ConsentInteraction.DenyAll ? UserResponse.No : UserResponse.Yes;

    /// <summary>
    /// The first callback says whether to ask and the second carries an error, after which the boot
    /// still goes on through the regular cycle.
    /// </summary>
    private void ConfigureUserMessagingPlatform() => ConsentPlatform.Current.Initialize(
        shouldCollectConsent => FailOnException(() => OnPlatformReady(shouldCollectConsent)),
        message =>
        {
            Logger.Error(message);
            RegularConsentCycle();
        });

    private void OnPlatformReady(bool shouldCollectConsent)
    {
        if (shouldCollectConsent)
        {
            // Stored before the form opens, so the settings can offer the form in later runs even
            // if this one ends before an answer.
            IsCmpEverRequired = true;
            ShowConsentForm();
            return;
        }

        // Serves the log only; both cases continue with the regular cycle.
        string history = IsCmpEverRequired ? "CMP WAS ASKED BEFORE" : "DID NOT NEED EVER";
        Logger.Info($"{PlatformName.ToUpperInvariant()}: Should not collect consent and {history}");
        RegularConsentCycle();
    }

    private void ShowConsentForm()
    {
        if (!CheckPlatformIsPresent())
        {
            RegularConsentCycle();
            return;
        }

        ConsentPlatform.Current.ShowFirstLayer(Config.CmpLayout, OnMainThread(response =>
        {
            ApplyConsent(response, "First");
            // For AcceptAll or DenyAll this repeats the value ApplyConsent has just stored, and
            // the setter tells followers only of a change, so they hear of it once. The answer
            // must be stored before EndInitialization, because waiting modules read it as soon as
            // they start.
            UserConsent = AnswerOf(response);
            EndInitialization();
        }));
    }
}
