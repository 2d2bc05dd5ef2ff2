using CorvaneGames.ZephrelModule;

namespace CorvaneGames.CompellModule;

/// <summary>
/// Asks the player to update when the application is older than remote settings allow. It reports once the popup has been
/// skipped, so after a forced one it never does.
/// </summary>
public sealed class Compell : Module<Compell, CompellConfig, CompellDebugger>
{
    private static bool IsOutdated =>
        Version.TryParse(Config.MinimumVersion, out var minimum)
            && Version.TryParse(Product.Version, out var running) && minimum > running;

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
}
