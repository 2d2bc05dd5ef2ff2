/*
 * Uploads a mesh as one buffer per vertex input plus an index buffer, all remembered by one vertex
 * array. Bind selects that array, and the static Draw then reads whichever array is bound, so Bind
 * has to come first.
 */
using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>A mesh on the graphics card, with its triangles sorted into chunks that can be culled one by one.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly List<uint> _buffers = [];

    public GpuMesh(Mesh mesh)
    {
        // A copy, because Sort reorders it in place and the mesh must keep its own order. The
        // chunks hold positions in this sorted copy, so it is the one to upload.
        int[] indices = [.. mesh.Indices];
        Chunks = MeshChunk.Sort(mesh, indices);
        int vertices = mesh.Positions.Length;

        Bind();
        Upload(VertexInput.Position, mesh.Positions);
        Upload(VertexInput.Normal, mesh.Normals);
        // Left out, colours would read as zero, which is black, so white stands in.
        Upload(VertexInput.Color, mesh.Colors ?? [.. Enumerable.Repeat(Color.White, vertices)]);
        Upload(VertexInput.Uv, mesh.Uvs);
        Upload(VertexInput.Glow, mesh.Glow);
        Upload(VertexInput.Bones, mesh.Skin?.Select(skin => new Vector3(skin.First, skin.Second, skin.SecondWeight)).ToArray());
        fixed (int* first = indices)
        {
            _buffers.Add(Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(int), false));
        }

        // Unbound only after the index buffer is loaded, since the vertex array records that
        // binding.
        Rlgl.DisableVertexArray();
    }

    public MeshChunk[] Chunks { get; }

    /// <summary>Draws some of the bound mesh's indices.</summary>
    public static void Draw(int firstIndex, int indexCount) =>
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));

    public void Bind() => Rlgl.EnableVertexArray(_vertexArray);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_vertexArray);
        _buffers.ForEach(Rlgl.UnloadVertexBuffer);
    }

    // An input that is left out reads as zero.
    private void Upload<T>(VertexInput input, T[]? values)
        where T : unmanaged
    {
        if (values is null)
        {
            return;
        }

        fixed (T* first = values)
        {
            _buffers.Add(Rlgl.LoadVertexBuffer(first, values.Length * sizeof(T), false));
        }

        // The component count comes from the size, so T must consist of floats alone: a Vector3
        // has 12 / 4 = 3.
        Rlgl.SetVertexAttribute((uint)input, sizeof(T) / sizeof(float), Gl.Float, false, 0, 0);
        Rlgl.EnableVertexAttribute((uint)input);
    }
}
