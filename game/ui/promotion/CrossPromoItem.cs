namespace Models;

/// <summary>Another game of the studio, as a promotion slot shows it.</summary>
public sealed class CrossPromoItem
{
    /// <summary>The store page that a tap opens.</summary>
    public required string promoAndroidUrl { get; init; }

    public string promoIosUrl { get; init; } = "";

    public string impressionAndroidUrl { get; init; } = "";

    public string impressionIosUrl { get; init; } = "";

    public required Sprite promoImage { get; init; }

    /// <summary>The preferences key under which a tap is remembered.</summary>
    public required string promoName { get; init; }

    /// <summary>The weight in the weighted pick.</summary>
    public int oddRatio { get; init; }

    /// <summary>The first number of its range in the last weighted pick.</summary>
    public int promoOddMin { get; set; }

    /// <summary>The last number of that range.</summary>
    public int promoOddMax { get; set; }

    /// <summary>1 if it had been tapped when that was last read.</summary>
    public int clickValue { get; set; }
}
