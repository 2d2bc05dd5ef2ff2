namespace CorvaneGames.VantorModule;

/// <summary>The attribution before the service has reported one: every text is empty and the cost is 0.</summary>
public sealed class NullAttribution : AttributionInfo
{
    private NullAttribution()
        : base(new InstallSource { CostAmount = 0 })
    {
    }

    public static NullAttribution Instance { get; } = new();
}
