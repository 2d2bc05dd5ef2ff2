namespace Quivren.Desktop;

/// <summary>The locations of the vertex shaders' inputs.</summary>
internal enum VertexInput : uint
{
    Position,
    Normal,
    Color,
    Uv,
    Glow,
    Bones,
}
