/*
 * Initialize sends both requests and starts Collect, which takes the answers in turn and writes
 * the good ones into Config. The Show methods read Config at the moment they are called, so they
 * depend on neither the requests nor their outcome. One timeout covers both requests, and either
 * Collect or OnTimeout reports the module's result through End.
 */
namespace CorvaneGames.PrivacyPolicyPopup;

/// <summary>Fetches the privacy policy and the terms when it starts, and shows either in a popup on request.</summary>
public sealed class PrivacyPolicy : Module<PrivacyPolicy, PrivacyPolicyConfig, PrivacyPolicyDebugger>
{
    private const string TimeoutContext = nameof(PrivacyPolicy);

    private Action<InitializationResult>? _initResult;
    private Routine? _initRoutine;

    public static string PrivacyPolicyText => Config.PrivacyPolicyText;

    public static string TermsAndConditionsText => Config.TermsAndConditions;

    /// <summary>Shows whatever text is there now; it does not wait for the download.</summary>
    public static void ShowPrivacyPopup() => Show("Privacy Policy", PrivacyPolicyText);

    public static void ShowTermsAndConditions() => Show("Terms & Conditions", TermsAndConditionsText);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _initResult = setResult;
        // Set up before the downloads are made, because making one already sends its request.
        TimeoutManager.Instance.CreateContext(TimeoutContext, Config.RequestTimeout);
        TimeoutManager.Instance.StartListeningForTimeout(TimeoutContext, OnTimeout);
        var policy = new Download("Privacy Policy", Config.PrivacyPolicyUrl, text => Config.PrivacyPolicyText = text);
        var terms = new Download("Terms and conditions", Config.TermsAndConditionsUrl, text => Config.TermsAndConditions = text);
        _initRoutine = Collect(policy, terms).StartRoutine();
    }

    /// <summary>
    /// The wide template needs an aspect above 1, so a square screen gets the portrait one.
    /// </summary>
    private static void Show(string title, string text)
    {
        var template = Assets.Load<Template>(Screen.Aspect > 1 ? Config.WideScreenPrefab : Config.PortraitPrefab);
        var view = template.Create().Get<PrivacyPolicyView>();
        view.Title = title;
        view.Text = text;
    }

    /// <summary>
    /// Answers are stored in the order of the arguments, whatever order they arrive in: early terms
    /// wait in their Answer until the policy has had its turn.
    /// </summary>
    private IEnumerable<Wait> Collect(params Download[] downloads)
    {
        foreach (var download in downloads)
        {
            if (!download.WasSent)
            {
                Logger.Error(download.Name + " URL is invalid");
                continue;
            }

            yield return Wait.Until(() => download.Answer is not null);
            // An answer with an error leaves the text in Config as it was.
            if (download.Answer is { Error: null } answer)
            {
                download.Store(answer.Text);
            }
            else
            {
                Logger.Error(download.Name + " couldn't be fetched");
            }
        }

        // A blank address or a failed request still ends here as initialized; only the timeout
        // reports failure.
        End(InitializationResult.Initialized);
    }

    private void OnTimeout()
    {
        // Stopped first, so that Collect cannot go on to store a late answer or report a second
        // result. A text stored before the timeout stays.
        _initRoutine.StopRoutine();
        End(InitializationResult.FailedToInitialize);
    }

    private void End(InitializationResult result)
    {
        // Stops listening before reporting, so that a timeout cannot follow a normal end.
        TimeoutManager.Instance.StopListeningForTimeout(TimeoutContext, OnTimeout);
        _initResult?.Invoke(result);
    }

    /// <summary>A request for one text, sent as it is made, so that both are out at once.</summary>
    private sealed class Download
    {
        public Download(string name, string address, Action<string> store)
        {
            (Name, Store, WasSent) = (name, store, !string.IsNullOrWhiteSpace(address));
            // With a blank address nothing is sent and Answer stays null, so Collect must check
            // WasSent before it waits.
            if (WasSent)
            {
                PolicyTexts.Current.Fetch(address, answer => Answer = answer);
            }
        }

        public string Name { get; }

        public Action<string> Store { get; }

        public bool WasSent { get; }

        public TextAnswer? Answer { get; private set; }
    }
}
