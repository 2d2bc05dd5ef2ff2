/*
 * Supplies the rewarded format's settings and event wiring to MultiUnitAd, which loads, times and
 * chooses. Initialize attaches every unit before the first load starts, so a change of selection
 * needs no rewiring. Requests leave no line from this stack, since Narrate stays the empty base
 * method.
 */
namespace CorvaneGames.LumoraModule.Services.Applovin.RewardedVideos;

/// <summary>Chooses among rewarded units by revenue. Every unit's events are passed on, selected or not.</summary>
public sealed class MultiRewardedVideoAd(IEnumerable<string> adUnitIds) : MultiUnitAd(
    ApplovinMediationServiceConfig.UnitIds(adUnitIds).Select(id => new UnitRewardedVideoAd(id)),
    "[MULTIREWARDEDAD]", "Rewarded Video", FirstRewardedVideoTimeoutContext)
{
    public const string FirstRewardedVideoTimeoutContext = "FirstRewardedVideoTimeoutContext";

    protected override float? FirstAdTimeoutSeconds =>
        ServiceConfig.UseFirstRewardedVideoTimeout ? ServiceConfig.FirstRewardedVideoTimeout : null;

    protected override bool AutoLoadAfterClose => Lumora.Config.AutoLoadRewardedVideoAfterClose;

    public override void Initialize()
    {
        Say("Initialize rewarded ads");
        foreach (var unit in Units)
        {
            unit.Initialize();
            RegisterEvents(unit);
        }

        LoadFirstAd();
    }

    /// <summary>
    /// BusinessRewardedVideoAd puts this in its log lines: the selected unit's class name, or
    /// nothing without units.
    /// </summary>
    public override string? ToString() => Selected?.ToString();

    protected override void SayScore(string line) => Adapter.Logger.Debug(line);
}
