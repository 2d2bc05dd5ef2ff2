namespace CorvaneGames.LumoraModule;

/// <summary>An ad object that has no state of its own: it reports that of the one behind it.</summary>
public abstract class ForwardingAd<TAd> : AdBase
    where TAd : class, IAd
{
    public override bool Enabled => Inner is { Enabled: true };
    public override bool IsLoaded => Inner is { IsLoaded: true };
    public override bool IsLoading => Inner is { IsLoading: true };
    public override bool IsShowing => Inner is { IsShowing: true };
    public override AdDTO? Data => Inner?.Data;
    public override AdRevenueDTO? RevenueData => Inner?.RevenueData;
    public override AdErrorDTO? ErrorData => Inner?.ErrorData;

    protected abstract TAd? Inner { get; }
}
