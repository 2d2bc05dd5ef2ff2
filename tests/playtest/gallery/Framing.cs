namespace Quivren.Playtest;

/// <summary>How exhibits are pictured. By default the camera looks at the front of what faces along Z, from a little above.</summary>
public sealed record Framing
{
    public int Width { get; init; } = 320;

    public int Height { get; init; } = 320;

    /// <summary>The cells in a row of a grid, or the frames of a strip.</summary>
    public int Columns { get; init; } = 6;

    /// <summary>The camera's heading in degrees: 180 sees the front, 0 the back, 90 the left side.</summary>
    public float Yaw { get; init; } = 215;

    public float Pitch { get; init; } = 18;

    /// <summary>What the picture must hold, when not just the exhibit's meshes.</summary>
    public Bounds? Bounds { get; init; }

    public Sky Sky { get; init; } = new() { FogLimit = 0 };

    public float SunIntensity { get; init; } = 1.1f;

    /// <summary>The floor's colour; null for none.</summary>
    public Color? Floor { get; init; } = Color.Hex(0xA9B4A6);
}
