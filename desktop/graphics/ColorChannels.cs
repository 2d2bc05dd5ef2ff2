namespace Quivren.Desktop;

/// <summary>Colours as shaders take them.</summary>
internal static class ColorChannels
{
    extension(Color color)
    {
        public Vector3 Rgb => new(color.R, color.G, color.B);
    }
}
