namespace Quivren.Content;

/// <summary>The skies that levels draw from, each with its fog and the colours of its light.</summary>
public static class Skies
{
    public static IReadOnlyList<Sky> Day =>
    [
        Clear,
        Clear with { Zenith = Color.Hex(0x2C9BE0), Horizon = Color.Hex(0xC4ECF2), Clouds = 0.85f },
        Clear with
        {
            Zenith = Color.Hex(0x3F86E8),
            Horizon = Color.Hex(0xE2E6F4),
            CloudColor = Color.Hex(0xFFF4E4),
            Clouds = 0.45f,
            SunTint = new Color(0.52f, 0.39f, 0.2f),
        },
    ];

    public static IReadOnlyList<Sky> Night =>
    [
        Moonlit,
        Moonlit with { Zenith = Color.Hex(0x140F3C), Horizon = Color.Hex(0x514A8E), CloudColor = Color.Hex(0x5E5796) },
        Moonlit with { Zenith = Color.Hex(0x061A38), Horizon = Color.Hex(0x255E82), Clouds = 0, Stars = 1 },
    ];

    /// <summary>The level puts out nearly all light under this sky, so its airglow is what the goggles have to work with.</summary>
    public static Sky NightVision => Moonlit with
    {
        Zenith = Color.Hex(0x020E06),
        Horizon = Color.Hex(0x113A1E),
        Disc = Color.Hex(0xC4FFCF),
        CloudColor = Color.Hex(0x17442A),
        Airglow = new Color(0.2f, 0.42f, 0.24f),
    };

    // Thin fog, so that the mountains keep their colours.
    private static Sky Clear => new() { FogEnd = 400, FogLimit = 0.62f };

    // The moon hangs ahead of the archer, where a narrow window shows it.
    private static Sky Moonlit => Sky.Night with
    {
        Zenith = Color.Hex(0x0A1236),
        Horizon = Color.Hex(0x2E4784),
        DiscDirection = new Vector3(0.14f, 0.36f, 1).Normalized,
        SkyTint = new Color(0.36f, 0.42f, 0.62f),
        GroundTint = new Color(0.32f, 0.33f, 0.46f),
        FogEnd = 320,
        FogLimit = 0.7f,
    };
}
