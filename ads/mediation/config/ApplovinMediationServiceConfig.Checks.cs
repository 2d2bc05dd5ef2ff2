/*
 * Finds banner ids that clash, for both platforms by the same two rules: the default and fast
 * banners must differ, and neither may be repeated in the list of extra units. Each message is
 * worked out anew when read, and its Visible twin tells whether there is one.
 */
namespace CorvaneGames.LumoraModule.Services.Applovin;

// Checks for whoever edits the file. Each message is empty when all is well.
public sealed partial class ApplovinMediationServiceConfig
{
    public string AndroidBannerErrorMsg => SameBanners(_androidBannerAdUnitID, androidFastBannerAdUnitId);
    /// <summary>
    /// The clash concerns both fields, so both show the same message.
    /// </summary>
    public string AndroidFastBannerErrorMsg => AndroidBannerErrorMsg;
    public string AndroidBannerAdsErrorMsg =>
        ListedBanners(androidBannerAdUnitIds, _androidBannerAdUnitID, androidFastBannerAdUnitId);
    public string IosBannerErrorMsg => SameBanners(_iosBannerAdUnitID, iosFastBannerAdUnitId);
    public string IosFastBannerErrorMsg => IosBannerErrorMsg;
    public string IosBannerAdsErrorMsg => ListedBanners(iosBannerAdUnitIds, _iosBannerAdUnitID, iosFastBannerAdUnitId);

    public bool AndroidBannerErrorMsgVisible => AndroidBannerErrorMsg.Length > 0;
    public bool AndroidFastBannerErrorMsgVisible => AndroidFastBannerErrorMsg.Length > 0;
    public bool AndroidBannerAdsErrorMsgVisible => AndroidBannerAdsErrorMsg.Length > 0;
    public bool IosBannerErrorMsgVisible => IosBannerErrorMsg.Length > 0;
    public bool IosFastBannerErrorMsgVisible => IosFastBannerErrorMsg.Length > 0;
    public bool IosBannerAdsErrorMsgVisible => IosBannerAdsErrorMsg.Length > 0;

    /// <summary>
    /// Two empty ids do not clash, since an empty one means not configured. "a " and "a" do,
    /// because both sides are trimmed.
    /// </summary>
    private static string SameBanners(string defaultId, string fastId) =>
        defaultId.Trim() is { Length: > 0 } id && id == fastId.Trim()
            ? $"Default banner ({id}) and fast banner ({id}) cannot be the same!"
            : "";

    private static string ListedBanners(List<string>? extraIds, string defaultId, string fastId)
    {
        // Up to two lines are joined, one for each unit found in the list. A null list gives none.
        return Line("Banner", defaultId.Trim()) + Line("Fast banner", fastId.Trim());

        string Line(string role, string id) => id.Length > 0 && extraIds?.Contains(id) == true
            ? $"{role} ad unit ({id}) CANNOT be included in Banner Ad Unit Id list, as it is automatically included by the system!"
                + "\n\r" + Environment.NewLine
            : "";
    }
}
