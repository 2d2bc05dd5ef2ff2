/*
 * Opens consent, privacy, update and toast screens as exhibits, once for each language and again
 * in German for a wide window. Screens sets the language and yields the exhibits, Screen puts a
 * plain ground under each, and Open creates most of them from a template.
 */
using CorvaneGames.CompellModule;
using CorvaneGames.DataUsageConsent;
using CorvaneGames.Localization;
using CorvaneGames.PrivacyPolicyPopup;
using Quivren.Content;
using Quivren.Engine.UI;
using Quivren.Services;

namespace Quivren.Playtest;

/// <summary>The SDK's own screens in each shipped language, and in a wide window.</summary>
public sealed class SdkScreensSheet : ISheet
{
    public void Draw(Studio studio)
    {
        foreach (string language in (string[])["en", "de", "es"])
        {
            studio.Views(
                $"sdk-screens-{language}", () => Screens(language), new Framing { Width = 540, Height = 960, Columns = 6 });
        }

        // Skipping two leaves out the prompt and the first layer, so four screens fill two rows of
        // two.
        studio.Views("sdk-screens-wide", () => Screens("de").Skip(2), new Framing { Width = 1280, Height = 720, Columns = 2 });
    }

    private static IEnumerable<Exhibit> Screens(string language)
    {
        // As this is an iterator, the language changes when the studio starts to enumerate, not
        // when Screens is called. Both stores of text are switched, so that they agree.
        StringTable.Main.Language = language;
        Globion.Instance.ChangeLanguageByCode(language);
        yield return Screen("Prompt", root => Open(DataUsageConsentManager.Config.PromptPrefab, root));
        yield return Screen("First layer", root => Open(LocalConsentPlatform.FirstLayerPath, root));
        yield return Screen("Second layer", root =>
            Open(LocalConsentPlatform.SecondLayerPath, root).Get<ConsentLayerView>().Switches[ConsentPurpose.Analytics].IsOn =
                true);
        // This popup is opened by its own call, which takes no root, so it has to be found in the
        // scene and moved under the exhibit's node afterwards.
        yield return Screen("Privacy policy", root =>
        {
            PrivacyPolicy.ShowPrivacyPopup();
            Scenes.Find<PrivacyPolicyView>()?.Node.SetParent(root);
        });
        yield return Screen("Update", root => Open(Compell.Config.PopupPrefab, root));
        yield return Screen("Toast", root => Open(LocalNotifier.ToastPath, root).Get<NotificationToast>()
            .Show(new PostedNotification(1, "", "Your bow is still warm", "The next camp is near.", default), 0, () => { }));
    }

    private static SceneNode Open(string path, SceneNode root) => Assets.Load<Template>(path).Create(root);

    private static Exhibit Screen(string caption, Action<SceneNode> open) => new(caption, root =>
    {
        root.AddCanvas("Ground", CanvasOrder.Hud).Patch(Tone.Green.Lip);
        open(root);
    })
    { Seconds = 0.5f };
}
