/*
 * Holds the settings that VantorUtility reads when it looks up an event or builds its name. A
 * built name is a tag followed directly by a formatted number, so each tag is paired with a
 * formatter. Vantor registers this object with Zephrel when it is injected.
 */
using CorvaneGames.ZephrelModule;

namespace CorvaneGames.VantorModule;

/// <summary>The events table, and the tags and number formats from which event names are built.</summary>
public sealed class VantorConfig : ModuleConfig
{
    /// <summary>
    /// Keyed by event name. A null entry counts as missing in look-ups and as an error in
    /// ValidateEvents.
    /// </summary>
    public Dictionary<string, AnalyticsEvent?> events = [];

    [RemoteSetting("analyticsEnabled")]
    public override bool Enabled { get; set; } = true;

    [RemoteSetting("analyticsLogFlags")]
    public override LogFlags LogFlags { get; set; } = LogFlags.Error;

    public override bool InternetRequired => true;

    [RemoteSetting("analyticsUseDefaultTimeoutForServices")]
    public bool UseDefaultTimeoutForServices { get; set; } = true;

    [RemoteSetting("analyticsCustomTimeoutForServices")]
    public int CustomTimeoutForServices { get; set; } = 10;

    [RemoteSetting("analyticsDefaultECPMEventTag")]
    public string DefaultECPMEventTag { get; set; } = "ecpmGreaterThan";

    /// <summary>
    /// Empty gives plain digits. "D3" turns 7 into "007", so the name becomes "ecpmGreaterThan007";
    /// "D100" asks for too many digits and falls back to plain ones.
    /// </summary>
    [RemoteSetting("analyticsDefaultECPMEventFormatter")]
    public string DefaultECPMEventFormatter { get; set; } = "";

    [RemoteSetting("analyticsDefaultCumulativeRevenueEventTag")]
    public string DefaultCumulativeRevenueEventTag { get; set; } = "cumulativeRevenueGreaterThan";

    [RemoteSetting("analyticsDefaultCumulativeRevenueEventFormatter")]
    public string DefaultCumulativeRevenueEventFormatter { get; set; } = "";

    [RemoteSetting("analyticsDefaultCumulativeRevenueCountEventTag")]
    public string DefaultCumulativeRevenueCountEventTag { get; set; } = "cumulativeRevenueCountGreaterThan";

    [RemoteSetting("analyticsDefaultCumulativeRevenueCountEventFormatter")]
    public string DefaultCumulativeRevenueCountEventFormatter { get; set; } = "";

    [RemoteSetting("analyticsDefaultLevelEventTag")]
    public string DefaultLevelEventTag { get; set; } = "level";

    /// <summary>
    /// Formats only the number: "D4" makes level 12 "level0012_complete".
    /// </summary>
    [RemoteSetting("analyticsDefaultLevelEventFormatter")]
    public string DefaultLevelEventFormatter { get; set; } = "";
}
