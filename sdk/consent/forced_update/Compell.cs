using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using CorvaneGames.ZephrelModule;

namespace CorvaneGames.CompellModule;

/// <summary>
/// Asks the player to update when the application is older than remote settings allow. It reports once the popup has been
/// skipped, so after a forced one it never does.
/// </summary>
public sealed partial class Compell : Module<Compell, CompellConfig, CompellDebugger>
{
    private static bool IsOutdated =>
        TryParseVersion(Config.MinimumVersion, out var minimum)
            && TryParseVersion(Product.Version, out var running) && minimum > running;

    protected override void OnInject(CompellConfig config) => Zephrel.RegisterConfig(config);

    protected override void Initialize(Action<InitializationResult> setResult) => ContinueAfter(Zephrel.Instance, () =>
    {
        if (FailIfDisabled())
        {
            return;
        }

        if (!IsOutdated)
        {
            setResult(InitializationResult.Initialized);
            return;
        }

        // The boot does not wait for this module, so the popup must outlive the boot scene.
        Assets.Load<Template>(Config.PopupPrefab).Create().KeepAcrossScenes();
        UpdateRequiredPopup.Closed += OnClosed;

        void OnClosed()
        {
            UpdateRequiredPopup.Closed -= OnClosed;
            setResult(InitializationResult.Initialized);
        }
    });

    /// <summary>
    /// Reads two to four whole numbers between dots, and nothing else: no spaces, no signs. A missing build or revision
    /// counts as lower than any given one.
    /// </summary>
    private static bool TryParseVersion(string text, [NotNullWhen(true)] out Version? version)
    {
        version = null;
        return VersionText().IsMatch(text) && Version.TryParse(text, out version);
    }

    [GeneratedRegex(@"^[0-9]+(\.[0-9]+){1,3}\z", RegexOptions.CultureInvariant)]
    private static partial Regex VersionText();
}
