namespace Quivren.Engine;

/// <summary>
/// A sky and the mood of the light under it. Levels set plain white lights, and the sky gives them their colours.
/// The defaults are a clear day.
/// </summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = new(0.2f, 0.52f, 0.93f);

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; init; } = new(0.76f, 0.89f, 0.98f);

    /// <summary>The colour of the sun or moon; with no alpha there is none.</summary>
    public Color Disc { get; init; } = new(1, 0.97f, 0.84f);

    /// <summary>The disc's radius in degrees.</summary>
    public float DiscRadius { get; init; } = 2;

    /// <summary>Where the disc hangs, when not where the sunlight comes from.</summary>
    public Vector3? DiscDirection { get; init; }

    /// <summary>From 0 (none) to 1 (many).</summary>
    public float Clouds { get; init; } = 0.6f;

    public Color CloudColor { get; init; } = Color.White;

    /// <summary>From 0 (none) to 1 (many).</summary>
    public float Stars { get; init; }

    /// <summary>Multiplies the sun light's colour and intensity.</summary>
    public Color SunTint { get; init; } = new(0.52f, 0.43f, 0.24f);

    /// <summary>Multiplies the ambient light on faces that look up.</summary>
    public Color SkyTint { get; init; } = new(0.6f, 0.68f, 0.86f);

    /// <summary>Multiplies the ambient light on faces that look down.</summary>
    public Color GroundTint { get; init; } = new(0.58f, 0.57f, 0.64f);

    /// <summary>Light that remains however dark the ambient light is set, so that the blackest night still has shapes.</summary>
    public Color Airglow { get; init; } = Color.Black;

    /// <summary>How far colours fade to grey before they are lit, 0 to 1, as they do in moonlight.</summary>
    public float Pallor { get; init; }

    /// <summary>How strongly <see cref="Mesh.Glow"/> shows: 0 by day, 1 at night.</summary>
    public float Lamps { get; init; }

    /// <summary>In metres from the camera.</summary>
    public float FogStart { get; init; } = 35;

    public float FogEnd { get; init; } = 320;

    /// <summary>The most that fog hides, so that far hills keep their outline.</summary>
    public float FogLimit { get; init; } = 0.85f;

    /// <summary>Moonlit blue, for an ambient light of white and a sun of intensity 0.5.</summary>
    public static Sky Night => new()
    {
        Zenith = new Color(0.03f, 0.05f, 0.16f),
        Horizon = new Color(0.14f, 0.22f, 0.42f),
        Disc = new Color(0.88f, 0.93f, 1),
        Clouds = 0.25f,
        CloudColor = new Color(0.22f, 0.28f, 0.46f),
        Stars = 0.8f,
        SunTint = new Color(0.4f, 0.48f, 0.6f),
        SkyTint = new Color(0.27f, 0.34f, 0.62f),
        GroundTint = new Color(0.24f, 0.26f, 0.4f),
        Pallor = 0.3f,
        Lamps = 1,
        FogStart = 25,
        FogEnd = 240,
    };
}
