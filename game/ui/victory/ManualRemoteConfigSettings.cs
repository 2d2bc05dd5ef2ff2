namespace Models;

/// <summary>When the victory screen's configured rule offers the multiplier bar.</summary>
public sealed class ManualRemoteConfigSettings
{
    public bool showStartMenu { get; init; }

    public bool showMap { get; init; }

    /// <summary>The bar may be offered at all.</summary>
    public bool rewardShow { get; init; }

    /// <summary>With <see cref="moreIndex"/> added: the levels from one bar to the next.</summary>
    public int levelShowIndex { get; set; }

    public int moreIndex { get; init; }
}
