namespace CorvaneGames.VantorModule;

/// <summary>The analytics debug page: which adapters are up.</summary>
public sealed class VantorDebugger : ModuleDebugger<VantorDebugger, Vantor, VantorConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        foreach (var service in Vantor.Services)
        {
            AddRequiredView(service.GetType().Name, () => service.Ready, null, ServicePriority);
        }
    }

    protected override void InitializeOptionalParameters()
    {
        // The page has no optional part.
    }
}
