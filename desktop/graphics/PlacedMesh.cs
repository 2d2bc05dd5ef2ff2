namespace Quivren.Desktop;

/// <summary>A renderer of the set that is being drawn, with what every pass needs to know of it.</summary>
internal readonly record struct PlacedMesh(MeshRenderer Renderer, GpuMesh Mesh, Bounds Bounds)
{
    public bool IsSkinned => Renderer is SkinnedRenderer;

    public Material MaterialOf(in MeshChunk chunk) => Renderer.Materials[Math.Min(chunk.Part, Renderer.Materials.Length - 1)];

    public Bounds BoundsOf(in MeshChunk chunk) =>
        IsSkinned || Mesh.Chunks.Length == 1 ? Bounds : chunk.Bounds.Transformed(Renderer.Node.WorldMatrix);
}
