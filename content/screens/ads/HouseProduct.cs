namespace Quivren.Content;

/// <summary>An invented product. Its drawing is "HouseAds/" and its id; the keys of its texts begin with its id.</summary>
/// <param name="Id">The mediation service's name for the creative.</param>
/// <param name="Brand">The same in every language.</param>
/// <param name="Ground">The colours behind it.</param>
public sealed record HouseProduct(string Id, string Brand, Tone Ground)
{
    public static IEnumerable<HouseProduct> All =>
    [
        new("Moonberry", "Moonberry Fizz", Tone.Of(0xff9ad5, 0xc93fa6, 0x8a2488, 0x45104f)),
        new("Skipwhistle", "Skipwhistle", Tone.Of(0xc9f3ff, 0x39b3ee, 0x1b76c9, 0x0d3a78)),
        new("Snoozeling", "Snoozeling", Tone.Of(0x9b8cff, 0x4437ad, 0x2a2180, 0x130f45)),
        new("Sproutbot", "Sproutbot", Tone.Of(0xd9ffb0, 0x36b98a, 0x17846e, 0x0a4540)),
    ];

    public Sprite Drawing => Sprite.Load($"HouseAds/{Id}");

    public string SloganKey => $"{Id} slogan";

    public string ClaimKey(int number) => $"{Id} claim {number}";
}
