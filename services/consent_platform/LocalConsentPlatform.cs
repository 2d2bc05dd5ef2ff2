/*
 * Collects a yes or no for each purpose and stores the answers as one string of digits in the
 * preferences. Initialize reports whether to ask; the first layer can lead to the second, and both
 * end in Answer, which saves, closes and responds. Responses are built from the stored string, not
 * from the controls, so saving has to come first.
 */
namespace Quivren.Services;

/// <summary>Asks in the EEA, once, with two in-game dialogs, and keeps the answers in the preferences.</summary>
public sealed class LocalConsentPlatform : ConsentPlatform
{
    public const string FirstLayerPath = "Screens/ConsentFirstLayer";
    public const string SecondLayerPath = "Screens/ConsentSecondLayer";

    // The standard in-app keys, where other SDKs look. The consents are a digit for each purpose.
    private const string ConsentsKey = "IABTCF_PurposeConsents";
    private const string RulesApplyKey = "IABTCF_gdprApplies";

    public override bool IsPresent =>
        Assets.Find<Template>(FirstLayerPath) is not null && Assets.Find<Template>(SecondLayerPath) is not null;

    /// <summary>
    /// In order of enum value, from zero without gaps, so a purpose's position in the string equals
    /// its value. Allowing Analytics and Advertising but not Attribution gives "101".
    /// </summary>
    private static ConsentPurpose[] Purposes => Enum.GetValues<ConsentPurpose>();

    public override void Initialize(Action<bool> ready, Action<string> failed) => AnswerLater(() =>
    {
        if (!Available)
        {
            failed("The consent platform cannot be reached.");
            return;
        }

        Preferences.SetInt(RulesApplyKey, Regions.DeviceIsInEea ? 1 : 0);
        // Once any answer is stored, a refusal included, consent is not asked for again.
        ready(Regions.DeviceIsInEea && !Preferences.Has(ConsentsKey));
    });

    public override void ShowFirstLayer(ConsentLayout layout, Action<ConsentResponse?> dismissed)
    {
        var layer = Open(FirstLayerPath, dismissed);
        layer.Place(layout);
        layer.MoreOptions?.Clicked += () =>
        {
            layer.Close();
            ShowSecondLayer(response =>
            {
                // Closing the details is no answer, so the question comes back.
                if (response?.Interaction == ConsentInteraction.NoInteraction)
                {
                    ShowFirstLayer(layout, dismissed);
                }
                else
                {
                    dismissed(response);
                }
            });
        };
    }

    public override void ShowSecondLayer(Action<ConsentResponse?> dismissed)
    {
        var layer = Open(SecondLayerPath, dismissed);
        foreach (var (purpose, toggle) in layer.Switches)
        {
            // Shows the stored choice; a purpose without a stored digit starts switched off.
            toggle.IsOn = IsAllowed(purpose);
        }

        // The switches are read at the click, and the layer needs one for each purpose, or the
        // lookup throws.
        layer.Save?.Clicked += () => Answer(layer, purpose => layer.Switches[purpose].IsOn, dismissed);
        layer.Dismiss?.Clicked += () =>
        {
            layer.Close();
            // Nothing is saved here; the response carries the consents as they were stored before.
            dismissed(Respond(ConsentInteraction.NoInteraction));
        };
    }

    private static ConsentLayerView Open(string path, Action<ConsentResponse?> dismissed)
    {
        var node = Assets.Load<Template>(path).Create();
        node.KeepAcrossScenes();
        var layer = node.Get<ConsentLayerView>();
        layer.AcceptAll.Clicked += () => Answer(layer, _ => true, dismissed);
        layer.DenyAll.Clicked += () => Answer(layer, _ => false, dismissed);
        return layer;
    }

    private static void Answer(ConsentLayerView layer, Func<ConsentPurpose, bool> allows, Action<ConsentResponse?> dismissed)
    {
        Preferences.SetString(ConsentsKey, string.Concat(Purposes.Select(purpose => allows(purpose) ? '1' : '0')));
        layer.Close();
        // Judged by the result, not the button: saving "111" from the switches counts as
        // AcceptAll, "101" as Granular and "000" as DenyAll.
        dismissed(Respond(
            Purposes.All(IsAllowed) ? ConsentInteraction.AcceptAll
            : Purposes.Any(IsAllowed) ? ConsentInteraction.Granular
            : ConsentInteraction.DenyAll));
    }

    private static ConsentResponse Respond(ConsentInteraction interaction) =>
        new(interaction, [.. Purposes.Select(purpose => new ServiceConsent(purpose.ToString(), IsAllowed(purpose)))]);

    /// <summary>
    /// A string too short to reach the purpose yields a null character, which counts as refused.
    /// </summary>
    private static bool IsAllowed(ConsentPurpose purpose) =>
        Preferences.GetString(ConsentsKey).ElementAtOrDefault((int)purpose) == '1';
}
