namespace Quivren.Services;

/// <summary>How a banner or rectangle is made.</summary>
public sealed class AdViewOptions
{
    /// <summary>Shows where the ad does not fill its view.</summary>
    public Color Background { get; init; } = Color.Clear;

    /// <summary>A JSON object that goes with the view's impressions.</summary>
    public string CustomData { get; init; } = "";

    public Dictionary<string, string> Extras { get; } = [];
}
