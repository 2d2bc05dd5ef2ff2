namespace Quivren.Engine;

/// <summary>The sky and the ambient light of the world, or of one <see cref="Stage"/>.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current => Run.Current.State<Atmosphere>();

    public Color Ambient { get; set; } = Color.White;

    public Sky Sky { get; set; } = new();
}
