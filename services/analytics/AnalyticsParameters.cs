/*
 * Names the parameters that go with an event into Analytics.Record, each paired there with a long,
 * a double or a string.
 */
namespace Quivren.Services;

/// <summary>The parameters that the analytics service knows by name.</summary>
public static class AnalyticsParameters
{
    /// <summary>
    /// The text sent can differ from the constant's name: AdPlatform goes out as "mediator" and
    /// AdSource as "network".
    /// </summary>
    public const string AdPlatform = "mediator";
    public const string AdSource = "network";
    public const string AdUnitName = "unit";
    public const string AdFormat = "format";
    public const string Value = "value";
    public const string Currency = "currency";
    /// <summary>
    /// A key apart from Currency, so one event can carry both.
    /// </summary>
    public const string GameCurrency = "game_currency";
    public const string Item = "item";
    public const string Level = "level";
    public const string LevelTitle = "level_title";
    public const string Success = "success";
    public const string Character = "character";
    public const string ScreenName = "screen";
    public const string ScreenKind = "screen_kind";
}
