using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>Runs the shader in use over every pixel of the target. Its corners come from the vertex shader.</summary>
internal sealed class ScreenTriangle : IDisposable
{
    private readonly uint _noAttributes = Rlgl.LoadVertexArray();

    public void Draw()
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(_noAttributes);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void Dispose() => Rlgl.UnloadVertexArray(_noAttributes);
}
