/*
 * Keeps a set of banner units loaded and decides which of them is on screen. Initialize relays
 * their events and starts a routine that ranks the loaded units by revenue at every poll. When the
 * best one is already selected and has been up too long, the unit shown longest ago gets a turn
 * instead. _selectedBanner is what Show puts up, _lastShownDate holds the times behind the forced
 * switch, and _currentAdTag carries the last tag over to a unit swapped in later.
 */
namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>
/// Loads several banner units side by side and keeps the best-paying one on screen, giving the others a turn when it has
/// stayed too long.
/// </summary>
public sealed class MultipleBannerAd : BannerStack
{
    private readonly List<UnitBannerAd> _bannerList;
    private readonly Dictionary<string, DateTime> _lastShownDate = [];
    /// <summary>
    /// May be a banner from outside the list if that one was showing at construction. Null if none
    /// was showing and the list is empty.
    /// </summary>
    private UnitBannerAd? _selectedBanner;
    private string? _currentAdTag;

    /// <param name="adUnitIds">The units of the rotation.</param>
    /// <param name="existingBanners">Banners that may already be on screen; the first that is becomes the selection.</param>
    public MultipleBannerAd(IEnumerable<string> adUnitIds, IEnumerable<UnitBannerAd> existingBanners)
        : base("[MULTIBANNERAD]")
    {
        _bannerList = ApplovinMediationServiceConfig.UnitIds(adUnitIds).ConvertAll(UnitBannerAd.New);
        // Gives every unit a starting time, so that none looks as if it had waited since the
        // earliest possible date.
        _bannerList.ForEach(MarkShown);
        _selectedBanner = existingBanners.FirstOrDefault(banner => banner.IsShowing) ?? _bannerList.FirstOrDefault();
    }

    protected override IAdPartialScreen? Inner => _selectedBanner;

    public override void Initialize()
    {
        Say("Initialize");
        foreach (var banner in _bannerList)
        {
            banner.Initialize();
            // Starts the count again, so time between construction and this call does not bring on
            // a forced switch.
            MarkShown(banner);
            RegisterEvents(banner);
        }

        // The routine loops without end, and each call to Initialize starts another one, so call
        // it once.
        SelectBannerRoutine().StartRoutine();
    }

    public override void Load()
    {
        if (!Gate.Defers())
        {
            _bannerList.ForEach(banner => banner.Load());
        }
    }

    public override void Show(string? adTag = null)
    {
        Say(_selectedBanner is null ? "No banner selected" : $"Show selected banner: {_selectedBanner.BannerUnitId}");
        _currentAdTag = adTag;
        if (_selectedBanner is not null)
        {
            PutOnScreen(_selectedBanner);
        }
    }

    /// <summary>
    /// Looks at every unit, not just the selected one, and does nothing for those that are off
    /// screen.
    /// </summary>
    public override void Hide() => _bannerList.FindAll(banner => banner.IsShowing).ForEach(banner => banner.Hide());

    public override void Destroy() => _bannerList.ForEach(banner => banner.Destroy());

    public override void Dispose() => _bannerList.ForEach(banner => banner.Dispose());

    /// <summary>Another way to rank a unit: by its revenue, but last of all when it is selected and has stayed too long.</summary>
    public double OrderBannerByLastShownDate(UnitBannerAd banner)
    {
        // With an interval of 20, a selected unit with revenue 2.5 keeps that score at exactly 20
        // seconds and drops to the lowest possible one after that.
        var score = banner.Revenue;
        if (banner == _selectedBanner && SecondsSinceShown(banner) > ServiceConfig.BannerForceSwitchInterval)
        {
            score = double.MinValue;
            Adapter.Logger.Debug(
                "Banner {0} is current banner and was last shown at {1} which was {2} seconds ago. Minimize priority",
                banner.BannerUnitId, LastShown(banner), SecondsSinceShown(banner));
        }

        Adapter.Logger.Debug("Banner {0} score is {1}", banner.BannerUnitId, score);
        return score;
    }

    private IEnumerable<Wait> SelectBannerRoutine()
    {
        Say($"Start select banner routine with initial delay of {ServiceConfig.BannerInitialPollDelay} "
            + $"and poll interval of {ServiceConfig.BannerRevenuePollInterval}");
        // With a delay of 5 and an interval of 10, units are chosen about 5, 15 and 25 seconds
        // after the start. The interval is read anew for each wait, so a changed setting applies
        // from the next one.
        yield return Wait.RealSeconds(ServiceConfig.BannerInitialPollDelay);
        Say("Initial select ad call");
        while (true)
        {
            SelectAdByRevenue();
            Say($"Waiting {ServiceConfig.BannerRevenuePollInterval} seconds...");
            yield return Wait.RealSeconds(ServiceConfig.BannerRevenuePollInterval);
            Say("POLL!");
        }
    }

    private void SelectAdByRevenue()
    {
        var loaded = _bannerList.FindAll(banner => banner.IsLoaded);
        // The sort is stable, so units of equal revenue stay in list order and the earlier one
        // wins.
        var candidates = loaded.OrderByDescending(banner => banner.Revenue).ToList();
        LogBanners(candidates);
        if (candidates is not [var best, ..])
        {
            Say("Empty selection, skip");
            return;
        }

        if (best == _selectedBanner)
        {
            var interval = ServiceConfig.BannerForceSwitchInterval;
            // Say A earns 3 and B earns 1, A was stamped at second 0, and polls come at 5, 15 and
            // 25 with an interval of 20. The first two keep A; the third finds 25 seconds and
            // gives B its turn. At 35 A is again the best and no longer selected, so it returns at
            // once: B's turn lasts one poll.
            if (!best.Enabled || SecondsSinceShown(best) < interval)
            {
                Say("Current banner selected, skipping...");
                return;
            }

            Say($"Banner {best.BannerUnitId} has been shown for over {interval}, "
                + "forcing switch and selecting the ad that hasn't been shown for the longest time...");
            // Revenue plays no part in this choice.
            best = loaded.OrderBy(LastShown).First();
            Say($"Banner {best.BannerUnitId} was last shown {SecondsSinceShown(best)} seconds ago. Selecting...");
        }

        SwitchTo(best);
    }

    private void SwitchTo(UnitBannerAd next)
    {
        Say($"Banner \"{_selectedBanner?.BannerUnitId}\" (was showing: {IsShowing}) will be switched with \"{next.BannerUnitId}\"");
        // With the old unit off screen, only the selection changes, and the new unit appears, and
        // is stamped, at the next Show.
        if (_selectedBanner is { IsShowing: true })
        {
            Say($"Hide \"{_selectedBanner.BannerUnitId}\" and show \"{next.BannerUnitId}\"");
            _selectedBanner.Hide();
            PutOnScreen(next);
        }

        // Assigned last, so the stack still stands for the old unit while that one is being
        // hidden.
        _selectedBanner = next;
        Say($"Current banner switched to \"{next.BannerUnitId}\"");
    }

    private void PutOnScreen(UnitBannerAd banner)
    {
        banner.Show(_currentAdTag);
        MarkShown(banner);
    }

    private void LogBanners(List<UnitBannerAd> candidates)
    {
        Say(_selectedBanner is null
            ? "No current banner!"
            : $"Current banner ad unit is {_selectedBanner.BannerUnitId}, ecpm: {_selectedBanner.Revenue}");
        foreach (var banner in candidates)
        {
            Say($"Banner {banner.BannerUnitId}, ecpm: {banner.Revenue}, seconds since switch: {SecondsSinceShown(banner)}");
        }
    }

    private void MarkShown(UnitBannerAd banner) => _lastShownDate[banner.BannerUnitId] = Time.LocalNow;

    /// <summary>
    /// An id that was never stamped gives the earliest date, and so counts as shown longest ago.
    /// </summary>
    private DateTime LastShown(UnitBannerAd banner) => _lastShownDate.GetValueOrDefault(banner.BannerUnitId);

    private double SecondsSinceShown(UnitBannerAd banner) => (Time.LocalNow - LastShown(banner)).TotalSeconds;
}
