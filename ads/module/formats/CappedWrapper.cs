using System.Globalization;
using CorvaneGames.VaultryModule;

namespace CorvaneGames.LumoraModule;

/// <summary>A full-screen format with a least time between two shows, which is kept from one run to the next.</summary>
/// <param name="label">The format's name in the log.</param>
/// <param name="storeKey">Where the module's store keeps <see cref="NextShowTime"/>.</param>
/// <param name="noun">The format's name in the middle of a sentence.</param>
/// <param name="autoLoadSwitch">The name of the setting behind <see cref="FullScreenWrapper.AutoLoadAfterClose"/>.</param>
public abstract class CappedWrapper(string label, StoreKey<DateTime> storeKey, string noun, string autoLoadSwitch)
    : FullScreenWrapper(label, $"{autoLoadSwitch} is enabled. Loading {noun} automatically."), IAdCapHandler
{
    public event Action? Capped;

    public bool IsCapped => Cooldown > 0;

    public double Cooldown => (NextShowTime - Time.UtcNow).TotalSeconds;

    public DateTime NextShowTime
    {
        get => Lumora.Store.Get(storeKey, Time.UtcNow);
        set => Lumora.Store.Set(storeKey, value);
    }

    /// <summary>Seconds before the first show on a new device.</summary>
    protected abstract int FirstShowCap { get; }

    /// <summary>Seconds from a close to the next show.</summary>
    protected abstract int ShowCap { get; }

    protected abstract bool RefusesShowWhileCapped { get; }

    public override void Show(string? adTag = null)
    {
        if (Usable() is not { } ad || Already(IsShowing, "showing"))
        {
            return;
        }

        if (RefusesShowWhileCapped && IsCapped)
        {
            OnFailedToShow();
        }
        else
        {
            ad.Show(adTag);
        }
    }

    protected override void Attach(IAdFullScreen ad)
    {
        base.Attach(ad);
        if (Lumora.FirstSession)
        {
            NextShowTime = Time.UtcNow.AddSeconds(FirstShowCap);
        }

        LogNextShowTime();
    }

    protected override void OnFailedToShow()
    {
        base.OnFailedToShow();
        if (IsCapped)
        {
            Logger.Error("Can't show {0}. Wait {1} seconds...", noun, Cooldown);
            Capped?.Invoke();
        }
        else if (AutoLoadAfterClose)
        {
            Load();
        }
    }

    protected override void OnClosed(bool completed)
    {
        if (AutoLoadAfterClose)
        {
            NextShowTime = Time.UtcNow.AddSeconds(ShowCap);
            LogNextShowTime();
        }

        FinishClose(true, WillHideBannerOnShown);
    }

    private void LogNextShowTime() => Logger.Debug($"{storeKey} is {NextShowTime.ToString(CultureInfo.InvariantCulture)}");
}
