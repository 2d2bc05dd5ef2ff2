namespace CorvaneGames.VantorModule;

/// <summary>One entry of the events table: what each adapter sends in place of the event's name.</summary>
public sealed class AnalyticsEvent()
{
    /// <summary>For every adapter but the attribution one.</summary>
    public string token = "";

    public string _adjustToken = "";
    public bool _overrideAdjustTokenForIOS;
    public string _adjustTokenIOS = "";
    public bool isConversionEvent;
    public int conversionValue;

    public AnalyticsEvent(
        string token, string adjustToken, bool isConversionEvent, int conversionValue,
        bool overrideAdjustTokenForIos, string adjustTokenIOS)
        : this()
    {
        (this.token, this.isConversionEvent, this.conversionValue) = (token, isConversionEvent, conversionValue);
        (_adjustToken, _overrideAdjustTokenForIOS, _adjustTokenIOS) = (adjustToken, overrideAdjustTokenForIos, adjustTokenIOS);
    }

    /// <summary>The attribution token on this platform.</summary>
    public string adjustToken => _overrideAdjustTokenForIOS && !Device.Current.IsAndroid ? _adjustTokenIOS : _adjustToken;
}
