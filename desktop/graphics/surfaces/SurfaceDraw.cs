namespace Quivren.Desktop;

/// <summary>One draw call: indices of a renderer's mesh or, without a renderer, vertices of the frame's stream.</summary>
internal readonly record struct SurfaceDraw(
    SurfaceFeatures Features,
    float Distance,
    Material Material,
    MeshRenderer? Renderer,
    GpuMesh? Mesh,
    int First,
    int Count);
