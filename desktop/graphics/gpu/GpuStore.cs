namespace Quivren.Desktop;

/// <summary>The meshes and textures that are on the graphics card. Those that nothing asks for any more are freed.</summary>
internal sealed class GpuStore : IDisposable
{
    // Scenery is most of what is there, and never comes back: it goes as soon as it has left the scene.
    private readonly GpuCache<Mesh, GpuMesh> _scenery = new(mesh => new GpuMesh(mesh), idleFramesAllowed: 1);

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh));

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(texture));

    public ScreenTriangle ScreenTriangle { get; } = new();

    public GpuMesh MeshOf(MeshRenderer renderer) => (renderer.Static ? _scenery : Meshes)[renderer.Mesh];

    public void EndFrame()
    {
        foreach (var drawable in RenderList.Current.Drawables)
        {
            _scenery.Keep((drawable as MeshRenderer)?.Mesh);
        }

        int before = _scenery.Count;
        _scenery.EndFrame();
        if (_scenery.Count < before)
        {
            SpareMemory.GiveBack();
        }

        Meshes.EndFrame();
        Textures.EndFrame();
    }

    public void Dispose()
    {
        _scenery.Dispose();
        Meshes.Dispose();
        Textures.Dispose();
        ScreenTriangle.Dispose();
    }
}
