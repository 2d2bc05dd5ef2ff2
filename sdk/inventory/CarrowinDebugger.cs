namespace CorvaneGames.CarrowinModule;

/// <summary>The inventory's debug page: what is owned, and a button to list it anew.</summary>
public sealed class CarrowinDebugger : ModuleDebugger<CarrowinDebugger, Carrowin, CarrowinConfig>
{
    protected override void InitializeOptionalParameters() => Module.WhenReady(_ =>
    {
        foreach (var entry in Carrowin.GetEntries())
        {
            AddOptionalView(entry.Item.Id, () => entry.Quantity);
        }

        AddOptionalButton(nameof(RefreshOptionalContainer), RefreshOptionalContainer);
    });
}
