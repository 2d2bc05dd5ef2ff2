/*
 * Holds what CVAdmostBridge reads before it starts the network; while AndroidAppId is empty, that
 * start fails.
 */
namespace CorvaneGames.Bridges;

/// <summary>The second ad network's settings.</summary>
public sealed class AdmostConfig
{
    public bool AutoInitialize { get; set; } = true;
    public string IosAppId { get; set; } = "";
    public string AndroidAppId { get; set; } = "";
    public bool IsHuaweiApp { get; set; }
    public bool IsApiHttps { get; set; } = true;
}
