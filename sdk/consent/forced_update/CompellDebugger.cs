/*
 * Adds the two remote values and two store buttons to the module's debug page, reading the
 * configuration through functions.
 */
namespace CorvaneGames.CompellModule;

/// <summary>The forced update's debug page: its two remote values, and the store links.</summary>
public sealed class CompellDebugger : ModuleDebugger<CompellDebugger, Compell, CompellConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // Passed as a function, so each evaluation reads the configuration as it is then, not as
        // it was at setup.
        AddRequiredView("forceUpdate", () => ModuleConfig.ForceUpdate, sortPriority: int.MinValue + 5);
        AddRequiredView("minimumVersion", () => ModuleConfig.MinimumVersion, sortPriority: int.MinValue + 6);
    }

    protected override void InitializeOptionalParameters()
    {
        // The link is looked up when the button is pressed.
        AddRequiredButton("Open AppStore", () => Browser.Current.Open(ModuleConfig.AppStoreLink));
        AddRequiredButton("Open PlayStore", () => Browser.Current.Open(ModuleConfig.PlayStoreLink));
    }
}
