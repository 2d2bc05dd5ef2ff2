namespace Quivren.Desktop;

/// <summary>The meshes and textures that are on the graphics card. Those that nothing asks for any more are freed.</summary>
internal sealed class GpuStore : IDisposable
{
    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh));

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(texture));

    public ScreenTriangle ScreenTriangle { get; } = new();

    public void EndFrame()
    {
        Meshes.EndFrame();
        Textures.EndFrame();
    }

    public void Dispose()
    {
        Meshes.Dispose();
        Textures.Dispose();
        ScreenTriangle.Dispose();
    }
}
