using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>A square of depths that can be drawn into, and that shaders sample as "is this point lit?".</summary>
internal sealed class DepthImage : IDisposable
{
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly int _size;

    public DepthImage(int size)
    {
        _size = size;
        Texture = Rlgl.LoadTextureDepth(size, size, false);
        Gl.SmoothAndClamp(Texture);
        Gl.TextureParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        Rlgl.DisableTexture();
        Rlgl.FramebufferAttach(_framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Bind();
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    public uint Texture { get; }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, _size, _size);
    }

    /// <param name="source">An image of the same size.</param>
    /// <param name="area">In parts of the side, 0 to 1.</param>
    public void CopyFrom(DepthImage source, in Bounds area)
    {
        var box = new Bounds(area.Min * _size, area.Max * _size).Grown(2);
        var (left, bottom, right, top) = (Pixel(box.Min.X), Pixel(box.Min.Y), Pixel(box.Max.X), Pixel(box.Max.Y));
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, source._framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, _framebuffer);
        Blit(left, bottom, right, top, left, bottom, right, top, Gl.DepthBit);
    }

    // The framebuffer takes its depth texture with it.
    public void Dispose() => Rlgl.UnloadFramebuffer(_framebuffer);

    /// <summary>Raylib-cs declares this call without its parameters.</summary>
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static extern void Blit(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, int buffers);

    private int Pixel(float place) => Math.Clamp((int)place, 0, _size);
}
