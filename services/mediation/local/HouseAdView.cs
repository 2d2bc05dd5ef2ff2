using Quivren.Engine.UI;

namespace Quivren.Services;

/// <summary>A house ad on screen. Its product is invented, so a click leads nowhere: the ad owns up instead.</summary>
public class HouseAdView : Component
{
    public event Action? Clicked;

    public required Button Offer { get; init; }

    /// <summary>Gives way to <see cref="Confession"/> at a click.</summary>
    public required SceneNode Slogan { get; init; }

    public required SceneNode Confession { get; init; }

    public required Label TesterLine { get; init; }

    /// <summary>Lies behind the ad, where the format has room for a background.</summary>
    public Picture? Backing { get; init; }

    /// <summary>The height of the strip at the bottom of the screen that the ad has to itself, in canvas units.</summary>
    public float StripHeight { get; init; }

    protected override void OnCreated() => Offer.Clicked += () =>
    {
        (Slogan.Active, Confession.Active) = (false, true);
        Clicked?.Invoke();
    };
}
