using CorvaneGames.Localization;
using Quivren.Services;

namespace Quivren.Content;

/// <summary>The screens that the SDK and the local services load by resource path.</summary>
public static class SdkScreens
{
    /// <summary>The animation event at the end of a popup's closing.</summary>
    internal const string ClosedEvent = "closed";

    private const string Close = "close";
    private const float OpenSeconds = 0.22f;
    private const float CloseSeconds = 0.15f;

    public static void Register()
    {
        Add("Screens/ConsentPrompt", ConsentScreens.Prompt);
        Add(LocalConsentPlatform.FirstLayerPath, ConsentScreens.FirstLayer);
        Add(LocalConsentPlatform.SecondLayerPath, ConsentScreens.SecondLayer);
        Add("Screens/PrivacyPolicy", root => NoticeScreens.LegalText(root, width: 980));
        Add("Screens/PrivacyPolicyWide", root => NoticeScreens.LegalText(root, width: 1800));
        Add("Screens/UpdateRequired", NoticeScreens.Update);
        Add(LocalNotifier.ToastPath, NoticeScreens.Toast);
        Add(DebugPanel.OverlayPath, DebugOverlay.Build);
    }

    /// <summary>Springs the popup under <paramref name="root"/> open; the trigger or the flag "close" shrinks it away.</summary>
    internal static Animator Animate(SceneNode root, Popup popup)
    {
        string content = popup.Content.Node.Name;
        var graph = new ClipGraph()
            .Add("open", new Clip(OpenSeconds).Scale(content, (0, 0.92f), (OpenSeconds * 0.6f, 1.02f), (OpenSeconds, 1)))
            .Add(Close, new Clip(CloseSeconds).Scale(content, (0, 1), (CloseSeconds, 0.05f)).Event(CloseSeconds, ClosedEvent))
            .Flag(Close, true, Close);
        return root.Add(new Animator(graph) { OnRealTime = true });
    }

    /// <summary>Fills labels from the SDK's own translations, by key.</summary>
    internal static void Translate(SceneNode root, Dictionary<string, Label> labels) =>
        root.Add(new LocalizedView { LocalizedTexts = labels });

    /// <summary>An icon on a glow, at the head of a popup.</summary>
    internal static void Emblem(Popup popup, Art art)
    {
        const float depth = 270;
        popup.Panel.Icon(Art.Glow, 460).Tinted(Tone.Blue.Light.WithAlpha(0.45f)).Top(depth);
        popup.Panel.Icon(art, 230).Top(depth);
    }

    private static void Add(string path, Action<SceneNode> build) =>
        Assets.Register(path, () => new Template(Path.GetFileName(path), build));
}
