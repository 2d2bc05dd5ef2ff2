using CorvaneGames.Localization;

namespace CorvaneGames.DataUsageConsent;

/// <summary>
/// The first module of the boot, which the others wait for. It reports once the user's answer is stored: asked for by the
/// consent platform where that says it must, and otherwise by the in-game prompt.
/// </summary>
public sealed partial class DataUsageConsentManager
    : Module<DataUsageConsentManager, DataUsageConsentConfig, DataUsageConsentDebugger>
{
    private const string UserConsentKey = "userConsent";
    private const string CmpRequiredKey = "isCmpRequired";

    private Action<InitializationResult>? _initResult;
    private Action? _consentChanged;

    public static UserResponse UserConsent
    {
        get => (UserResponse)Preferences.GetInt(UserConsentKey);
        set
        {
            bool changed = value != UserConsent;
            Preferences.SetInt(UserConsentKey, (int)value);
            if (changed)
            {
                Instance._consentChanged?.Invoke();
            }
        }
    }

    /// <summary>The consent platform has said, in some run on this device, that consent must be collected.</summary>
    public static bool IsCmpEverRequired
    {
        get => Preferences.GetInt(CmpRequiredKey) == 1;
        set => Preferences.SetInt(CmpRequiredKey, value ? 1 : 0);
    }

    /// <summary>This platform asks for no tracking authorisation, so it stays unknown.</summary>
    public static UserAdTrackingState UserAdTracking => UserAdTrackingState.Unknown;

    public static void SetUserConsent(UserResponse response)
    {
        UserConsent = response;
        Instance.Logger.Info("Set user consent: {0}", response);
    }

    /// <summary>Says whether the answer is a yes: at once, and again whenever it changes, as it can in the settings.</summary>
    public static void FollowConsent(Action<bool> apply)
    {
        Tell();
        Instance._consentChanged += Tell;

        void Tell() => apply(UserConsent == UserResponse.Yes);
    }

    /// <summary>Whether the consent platform can be asked, which takes a network.</summary>
    public static bool ValidateCmpConfiguration() =>
        InternetConnectionManager.NetworkReachability != NetworkReachability.NotReachable;

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _initResult = setResult;
        WarnOfAnswerOutOfRange();
        Globion.Instance.Initialize();
        CheckGeolocation();
        if (!CmpConsentCycle())
        {
            RegularConsentCycle();
        }
    }

    // A stored answer outside the three comes of an edited or damaged save. It counts as given and not a yes, as every
    // reader takes it, so the question is not asked again; it is kept as it was stored.
    private static void WarnOfAnswerOutOfRange()
    {
        int stored = Preferences.GetInt(UserConsentKey);
        if (!Enum.IsDefined((UserResponse)stored))
        {
            Log.Warning(FormattableString.Invariant(
                $"The saved {UserConsentKey} {stored} is no answer, so it counts as given and not as a yes."));
        }
    }

    /// <summary>Answers whether the question was handed to the consent platform.</summary>
    private bool CmpConsentCycle()
    {
        if (!ValidateCmpConfiguration())
        {
            return false;
        }

        ConfigureUserMessagingPlatform();
        return true;
    }

    private void RegularConsentCycle()
    {
        if (UserConsent != UserResponse.Unknown)
        {
            Logger.Info($"UserConsent is already given: {UserConsent}. Dismissed.");
            EndInitialization();
            return;
        }

        Logger.Info("Waiting for user response to ATT Request");
        CoroutineManager.Instance.After(Wait.NextFrame, () => FailOnException(OpenPrompt));
    }

    private void OpenPrompt()
    {
        Logger.Info("ATT response given. Opening in game prompt...");
        var prompt = Assets.Load<Template>(Config.PromptPrefab).Create();
        var view =
            prompt.FindBelow<ConsentPromptViewBase>() ?? throw new InvalidOperationException($"{prompt} holds no consent view.");
        view.Set(Config);
        view.OnPromptDismissed = () =>
        {
            Logger.Info("Dismissed at prompt instantiated at ContinueWithUserResponse");
            EndInitialization();
            prompt.Destroy();
        };
    }

    private void EndInitialization() =>
        _initResult?.Invoke(GDPRFailure ? InitializationResult.FailedToInitialize : InitializationResult.Initialized);
}
