namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>One of possibly several units of a format. It hears only its own id, and keeps what a choice among units needs.</summary>
public abstract class SelectableUnit(AdKind kind, UnitVoice voice, string adUnitId) : GatedFullScreenUnit(kind, voice)
{
    public override string AdUnitId { get; } = adUnitId.Trim();

    /// <summary>What the last ad loaded would pay, in US dollars. A show or a failure leaves it as it is.</summary>
    public double Revenue { get; private set; }

    /// <summary>On the local clock.</summary>
    public DateTime LastShown { get; private set; } = DateTime.MinValue;

    public override string ToString() => GetType().Name;

    protected override bool Accepts(string unitId) => unitId == AdUnitId;

    protected override void HandleLoaded(AdDetails ad)
    {
        Revenue = ad.Revenue;
        base.HandleLoaded(ad);
    }

    protected override void OnShown()
    {
        LastShown = Time.LocalNow;
        base.OnShown();
    }
}
