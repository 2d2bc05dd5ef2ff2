/*
 * Carries the banner stack through the time when the fast banner loads alone. LoadFastBannerAlone
 * closes the other formats' gates and waits for the banner's Shown event or the time-out; either
 * one leads to OnContinueAfterFastBanner, which opens the gates again. From there the stack moves
 * to the rotation, loads the default unit, or stays as it is. The handover to the default unit
 * waits for its Loaded event, and _phase and _current, shared with the rest of the class, record
 * how far it has come.
 */
using CorvaneGames.LumoraModule.Services.Applovin.Abstraction;

namespace CorvaneGames.LumoraModule.Services.Applovin;

// The fast banner's phase, and the way from it to the rotation or to the default unit.
public sealed partial class BusinessBannerAd
{
    public const string FastBannerTimeoutContext = "FastBannerTimeout";

    private static List<IApplovinAd> OtherFormats
    {
        get
        {
            // A stack not yet built is null, and OfType drops it along with ads that have no load
            // gate.
            var service = ApplovinMediationService.Instance;
            IAd?[] ads = [service.Interstitial, service.RewardedVideo, service.AppOpen, service.Mrec];
            return [.. ads.OfType<IApplovinAd>()];
        }
    }

    private void LoadFastBannerAlone()
    {
        Say("Load request made! Current banner is fast banner. Blocking loading of other ad types");
        // Set before anything is blocked, so that a later Destroy or Dispose sees the phase and
        // undoes it through LetGo.
        _phase = Phase.FastBanner;
        _fastBanner.Shown += OnContinueAfterFastBanner;
        _fastBanner.Load();
        OtherFormats.ForEach(ad => ad.BlockLoad());
        // With the time-out switched off, the phase lasts until the banner is shown or the stack
        // is destroyed or disposed.
        if (ServiceConfig.FastBannerTimeoutEnabled)
        {
            TimeoutManager.Instance.CreateContext(FastBannerTimeoutContext, ServiceConfig.FastBannerTimeout);
            TimeoutManager.Instance.StartListeningForTimeout(FastBannerTimeoutContext, OnFastBannerTimeout);
        }
    }

    private void ReleaseOtherFormats()
    {
        // Both signals are withdrawn whichever came first, so the other cannot end the phase a
        // second time. LetGo comes here too.
        _fastBanner.Shown -= OnContinueAfterFastBanner;
        TimeoutManager.Instance.StopListeningForTimeout(FastBannerTimeoutContext, OnFastBannerTimeout);
        OtherFormats.ForEach(ad => ad.UnblockLoad());
    }

    private void OnFastBannerTimeout()
    {
        Say("Fast banner timeout! Continue normally");
        OnContinueAfterFastBanner();
    }

    private void OnContinueAfterFastBanner()
    {
        _phase = Phase.Settled;
        ReleaseOtherFormats();
        Say("Fast banner loaded or timed out, unblocking other ad types");
        // If the fast and default ids are equal, both fields hold one object, so without the
        // rotation neither branch runs and the fast banner simply stays current.
        if (ServiceConfig.UseBannerRevenueOptimization)
        {
            MoveToRotation();
        }
        else if (_fastBanner != _defaultBanner)
        {
            LoadDefaultBanner();
        }
    }

    // The fast banner is the rotation's first unit, so it stays on screen until it is swapped out.
    private void MoveToRotation()
    {
        // The rotation relays its units' events itself. Left registered here as well, the fast
        // banner would reach listeners twice for each event.
        UnregisterEvents(_current);
        SayOfCurrent("Unregister");
        _current = _multiBanner;
        Say("Switch to mutli banner");
        RegisterEvents(_multiBanner);
        Say("Register multi banner");
        _multiBanner.Initialize();
        Say("Initialize multi banner");
        if (_multiBanner.IsLoaded)
        {
            ShowCurrent();
        }
        else
        {
            // Attached before the load below, so that a quick answer is not missed.
            _multiBanner.Loaded += MultiBannerOnLoadedAfterFastBanner;
        }

        _multiBanner.Load();
        Say("Multi banner load request.");
    }

    private void MultiBannerOnLoadedAfterFastBanner()
    {
        // Detached at the first call, so later loads in the rotation do not bring the banner back
        // on screen by themselves.
        _multiBanner.Loaded -= MultiBannerOnLoadedAfterFastBanner;
        ShowCurrent();
        SayOfCurrent("Show");
    }

    private void LoadDefaultBanner()
    {
        // _current is still the fast banner, so this phase tells Load that a new request has to
        // cover the default unit too.
        _phase = Phase.AwaitingDefault;
        RegisterEvents(_defaultBanner);
        Say("Register default banner");
        _defaultBanner.Initialize();
        Say("Initialize default banner");
        _defaultBanner.Loaded += DefaultBannerOnLoadedAfterFastBanner;
        _defaultBanner.Load();
        Say("Default banner load request.");
    }

    private void DefaultBannerOnLoadedAfterFastBanner()
    {
        _phase = Phase.Settled;
        _defaultBanner.Loaded -= DefaultBannerOnLoadedAfterFastBanner;
        // Relays go first, so listeners do not hear the fast banner being hidden and destroyed in
        // the middle of the swap.
        UnregisterEvents(_fastBanner);
        SayOfCurrent("Unregister");
        if (_fastBanner.IsShowing)
        {
            _fastBanner.Hide();
        }

        _fastBanner.Dispose();
        SayOfCurrent("Dispose");
        _current = _defaultBanner;
        Say("Switch to default banner");
        ShowCurrent();
        SayOfCurrent("Show");
    }

    // These shows are the stack's own idea, so they do not pass the ad module's wrapper; they still must not cover an ad.
    private void ShowCurrent()
    {
        // The tag is the one last given to Show, or null if none was. A postponed show is not made
        // here.
        if (!Lumora.Banner.PostponeIfCovered(_adTag))
        {
            _current.Show(_adTag);
        }
    }

    /// <summary>
    /// Compares objects, not ids, so two flags read True when the fast and default units are one
    /// object.
    /// </summary>
    private void SayOfCurrent(string verb) => Say(
        $"{verb} current banner (fast: {_current == _fastBanner}, multi: {_current == _multiBanner}, "
        + $"default: {_current == _defaultBanner})");
}
