namespace Quivren.Desktop;

/// <summary>What a variant of the surface shader does. Each name, in capitals, is a define of its source.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Skinned = 1,
    Textured = 2,
    Bumped = 4,

    /// <summary>Lit for each pixel, not each vertex: needed by normal maps and by the spot light.</summary>
    PerPixel = 8,
    Unlit = 16,
    Blended = 32,
}
