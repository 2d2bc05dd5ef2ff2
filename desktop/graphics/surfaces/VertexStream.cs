using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>Triangles in world space that are made anew for each view: particles and ribbons.</summary>
internal sealed unsafe partial class VertexStream : IDisposable
{
    /// <summary>Room for a few blasts at once, so that the first of them does not have to make it.</summary>
    private const int UsualVertices = 32_768;

    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly List<Vertex> _vertices = new(UsualVertices);
    private uint _buffer;
    private int _capacity;

    public int Count => _vertices.Count;

    public void Clear() => _vertices.Clear();

    public void Bind() => Rlgl.EnableVertexArray(_vertexArray);

    public void Upload()
    {
        if (Count == 0)
        {
            return;
        }

        if (Count > _capacity)
        {
            Grow();
        }

        fixed (Vertex* first = CollectionsMarshal.AsSpan(_vertices))
        {
            Rlgl.UpdateVertexBuffer(_buffer, first, Count * sizeof(Vertex), 0);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_vertexArray);
        Rlgl.UnloadVertexBuffer(_buffer);
    }

    private void Grow()
    {
        Bind();
        Rlgl.UnloadVertexBuffer(_buffer);
        _capacity = _vertices.Capacity;
        _buffer = Rlgl.LoadVertexBuffer(null, _capacity * sizeof(Vertex), true);
        int offset = 0;
        Describe(VertexInput.Position, 3);
        Describe(VertexInput.Normal, 3);
        Describe(VertexInput.Color, 4);
        Describe(VertexInput.Uv, 2);

        void Describe(VertexInput input, int floats)
        {
            Rlgl.SetVertexAttribute((uint)input, floats, Gl.Float, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute((uint)input);
            offset += floats * sizeof(float);
        }
    }

    /// <summary>The corners go clockwise, as the camera sees them.</summary>
    private void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        _vertices.AddRange((ReadOnlySpan<Vertex>)[a, b, c, a, c, d]);

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv);
}
