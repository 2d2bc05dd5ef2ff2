namespace Quivren.Content;

/// <summary>The skies that levels draw from, each with its fog and the colours of its light.</summary>
public static class Skies
{
    public static IReadOnlyList<Sky> Day =>
    [
        new Sky(),
        new Sky { Zenith = Color.Hex(0x2C9BE0), Horizon = Color.Hex(0xCDF1F2), Clouds = 0.85f },
        new Sky
        {
            Zenith = Color.Hex(0x4F8FE0),
            Horizon = Color.Hex(0xFBE6C4),
            CloudColor = Color.Hex(0xFFF4E4),
            Clouds = 0.45f,
            SunTint = new Color(0.52f, 0.39f, 0.2f),
        },
    ];

    public static IReadOnlyList<Sky> Night =>
    [
        Sky.Night,
        Sky.Night with { Zenith = Color.Hex(0x100C33), Horizon = Color.Hex(0x453F7E), CloudColor = Color.Hex(0x564F8C) },
        Sky.Night with { Zenith = Color.Hex(0x051630), Horizon = Color.Hex(0x1F5273), Clouds = 0, Stars = 1 },
    ];

    /// <summary>The level puts out nearly all light under this sky, so its airglow is what the goggles have to work with.</summary>
    public static Sky NightVision => Sky.Night with
    {
        Zenith = Color.Hex(0x020E06),
        Horizon = Color.Hex(0x113A1E),
        Disc = Color.Hex(0xC4FFCF),
        CloudColor = Color.Hex(0x17442A),
        Airglow = new Color(0.2f, 0.42f, 0.24f),
    };
}
