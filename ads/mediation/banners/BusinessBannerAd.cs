/*
 * Presents up to three banners as one by sending each call to _current. The constructor picks the
 * first candidate in the order fast banner, rotation, default unit, and later changes of _current
 * come from the fast banner's phase. Load is where _phase matters: it may start that phase, or
 * load two units while one stands in for the other. Destroy and Dispose reach all three banners
 * and then, through LetGo, cut the relays and roll back an unfinished phase.
 */
namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>
/// The banner that the ad module gets: the default unit or the rotation, either of them preceded by the fast banner when one
/// is configured.
/// </summary>
public sealed partial class BusinessBannerAd : BannerStack
{
    /// <summary>
    /// New returns one object for each id, so these are the same objects that the rotation holds
    /// for the same ids.
    /// </summary>
    private readonly UnitBannerAd _defaultBanner = UnitBannerAd.New(ServiceConfig.BannerID);
    private readonly UnitBannerAd _fastBanner = UnitBannerAd.New(ServiceConfig.FastBannerId);
    private readonly MultipleBannerAd _multiBanner;
    private IAdPartialScreen _current;
    private Phase _phase = Phase.Settled;
    /// <summary>
    /// Kept for the shows that the stack makes itself after a swap.
    /// </summary>
    private string? _adTag;

    public BusinessBannerAd()
        : base("[BANNERBUSINESS]")
    {
        // Built whichever banner comes first, since the fast banner's phase may end in the
        // rotation.
        _multiBanner = new MultipleBannerAd(ServiceConfig.BannerAdUnitIds, [_fastBanner, _defaultBanner]);
        // A switch alone is not enough. With the fast banner on but its id empty, the choice falls
        // to the rotation, which in turn needs at least one extra id, and otherwise to the default
        // unit.
        if (ServiceConfig is { UseFastBanner: true, ValidateFastBannerId: true })
        {
            (_current, _phase) = (_fastBanner, Phase.BeforeFastBanner);
            Say("Set FAST BANNER as current banner");
        }
        else if (ServiceConfig is { UseBannerRevenueOptimization: true, ValidateBannerRevenueOptimizationIds: true })
        {
            _current = _multiBanner;
            Say("Set MULTI BANNER as current banner");
        }
        else
        {
            _current = _defaultBanner;
            Say("Set DEFAULT BANNER as current banner");
        }
    }

    /// <summary>
    /// Runs from BeforeFastBanner to FastBanner, then to Settled, by way of AwaitingDefault if the
    /// default unit has to load. LetGo turns FastBanner back into BeforeFastBanner.
    /// </summary>
    private enum Phase
    {
        BeforeFastBanner,

        /// <summary>The fast banner loads alone: the other formats' gates are closed.</summary>
        FastBanner,

        /// <summary>The fast banner stands in until the default one has loaded.</summary>
        AwaitingDefault,

        /// <summary>
        /// Also the starting phase when no fast banner is used.
        /// </summary>
        Settled,
    }

    protected override IAdPartialScreen Inner => _current;

    public override void Initialize()
    {
        Say("Initialize all banners");
        _current.Initialize();
        RegisterEvents(_current);
        Say("Registered events to current banner");
    }

    public override void Load()
    {
        // Defers has to come first: it notes the request while the gate is closed, and a check
        // that cut the condition short before it would lose that note.
        if (Gate.Defers() || _current.IsLoading || _current.IsLoaded)
        {
            return;
        }

        // Destroy took the relays away.
        RegisterEvents(_current);
        if (_phase == Phase.BeforeFastBanner)
        {
            LoadFastBannerAlone();
            return;
        }

        if (_current != _fastBanner)
        {
            Say("Load request made! Current banner is not fast banner");
        }

        _current.Load();
        // Reached when the fast banner has to load again before the default unit has arrived, for
        // example after Destroy, which ended both views and dropped both relays.
        if (_phase == Phase.AwaitingDefault)
        {
            RegisterEvents(_defaultBanner);
            _defaultBanner.Load();
        }
    }

    public override void Show(string? adTag = null)
    {
        Say($"Request to show current banner with tag {adTag}");
        _adTag = adTag;
        _current.Show(adTag);
    }

    public override void Hide()
    {
        Say("Request to hide current banner");
        _current.Hide();
    }

    public override void Destroy()
    {
        _fastBanner.Destroy();
        _defaultBanner.Destroy();
        _multiBanner.Destroy();
        // Comes after the three calls, so the Destroyed events they raise can still be passed on.
        LetGo();
    }

    public override void Dispose()
    {
        _fastBanner.Dispose();
        _defaultBanner.Dispose();
        _multiBanner.Dispose();
        LetGo();
    }

    public override void BlockLoad()
    {
        base.BlockLoad();
        Say("Loading is blocked! Any load request will be carried out when unblocked");
    }

    public override void UnblockLoad()
    {
        Say("Loading is no longer blocked!");
        // However many requests came in while the gate was closed, one load runs. The gate is
        // already open by then, so Load does not defer it again.
        Gate.Open(Load, "[BANNERBUSINESS] Load was requested while blocked, load now...");
    }

    private void LetGo()
    {
        UnregisterEvents(_fastBanner);
        UnregisterEvents(_multiBanner);
        UnregisterEvents(_defaultBanner);

        // Left running, the phase would end by loading a banner that nobody wants any more.
        if (_phase == Phase.FastBanner)
        {
            // The next Load starts the phase afresh, and the other formats do not stay blocked by
            // a banner that is gone.
            _phase = Phase.BeforeFastBanner;
            ReleaseOtherFormats();
        }
    }
}
