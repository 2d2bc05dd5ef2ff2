namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>
/// Several units of a full-screen format behind one object. The first unit loads alone, so that one ad is ready early; every
/// show then picks among the loaded units by revenue.
/// </summary>
public abstract partial class MultiUnitAd : FullScreenStack
{
    private readonly string _noun;
    private readonly string _timeoutContext;

    /// <param name="units">In order of preference among equals.</param>
    /// <param name="tag">What its lines in the log begin with.</param>
    /// <param name="noun">The format's name in the log.</param>
    /// <param name="timeoutContext">The name under which the first unit's head start is timed.</param>
    protected MultiUnitAd(IEnumerable<SelectableUnit> units, string tag, string noun, string timeoutContext)
        : base(tag)
    {
        (_noun, _timeoutContext) = (noun, timeoutContext);
        Units = [.. units];
        Selected = Units.FirstOrDefault();
    }

    public override bool Enabled => Units.Exists(unit => unit.Enabled);
    public override bool IsLoaded => Units.Exists(unit => unit.IsLoaded);
    public override bool IsLoading => Units.Exists(unit => unit.IsLoading);
    public override bool IsShowing => Units.Exists(unit => unit.IsShowing);

    protected override IAdFullScreen? Inner => Selected;

    protected List<SelectableUnit> Units { get; }

    protected SelectableUnit? Selected { get; private set; }

    /// <summary>How long the first unit may load alone, in seconds; nothing for as long as it takes.</summary>
    protected abstract float? FirstAdTimeoutSeconds { get; }

    protected abstract bool AutoLoadAfterClose { get; }

    public override void Load()
    {
        if (Gate.Defers())
        {
            Narrate("Loading is blocked, will load once unblocked");
            return;
        }

        foreach (var unit in Units)
        {
            Narrate($"Load request made to {unit.AdUnitId}");
            unit.Load();
        }
    }

    public override void Show(string? adTag = null)
    {
        SelectAdByRevenue();
        if (Selected is not null)
        {
            Narrate($"Show request made to {Selected.AdUnitId}");
            Selected.Show(adTag);
        }
    }

    /// <summary>A line about a request, for the stacks that tell of them.</summary>
    protected virtual void Narrate(string line)
    {
    }

    protected virtual void Select(SelectableUnit unit) => Selected = unit;

    /// <summary>Loads the first unit past every gate, and the others when it has loaded or its time is up.</summary>
    protected void LoadFirstAd()
    {
        if (Units is not [var first, ..])
        {
            return;
        }

        first.Loaded += ContinueAfterFirstAd;
        Narrate($"Load request to {first.AdUnitId} as first ad!");
        first.Load();
        if (FirstAdTimeoutSeconds is { } seconds)
        {
            TimeoutManager.Instance.CreateContext(_timeoutContext, seconds);
            TimeoutManager.Instance.StartListeningForTimeout(_timeoutContext, FirstAdTimeout);
        }
    }

    protected override void OnClosed(bool completed)
    {
        if (AutoLoadAfterClose)
        {
            Load();
        }

        base.OnClosed(completed);
    }

    private void FirstAdTimeout()
    {
        Say($"First {_noun.ToLowerInvariant()} timeout. Continue...");
        ContinueAfterFirstAd();
    }

    private void ContinueAfterFirstAd()
    {
        Say("Continue after first ad...");
        Units[0].Loaded -= ContinueAfterFirstAd;
        TimeoutManager.Instance.StopListeningForTimeout(_timeoutContext, FirstAdTimeout);
        Load();
    }
}
