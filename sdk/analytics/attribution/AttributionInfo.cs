/*
 * Shows an InstallSource under the property names of IAttributionInfo, reading it on each access
 * rather than copying its values.
 */
namespace CorvaneGames.VantorModule;

/// <summary>One attribution record of the SDK.</summary>
public class AttributionInfo(InstallSource source) : IAttributionInfo
{
    /// <summary>
    /// SetAdjustIdToAdmost hands this id to the ad network.
    /// </summary>
    public string adid => source.DeviceId;
    public string network => source.Network;
    public string adgroup => source.AdGroup;
    public string campaign => source.Campaign;
    public string creative => source.Creative;
    public string clickLabel => source.ClickLabel;
    public string trackerName => source.TrackerName;
    public string trackerToken => source.TrackerToken;
    public string costType => source.CostType;
    /// <summary>
    /// Can be null, which differs from the cost of 0 that NullAttribution gives.
    /// </summary>
    public double? costAmount => source.CostAmount;
    public string costCurrency => source.CostCurrency;
    public string fbInstallReferrer => source.SocialReferrer;
}
