using System.Drawing;
using System.Runtime.InteropServices;
using Raylib_cs;
using Rectangle = System.Drawing.Rectangle;

namespace Quivren.Desktop;

/// <summary>Depths that can be drawn into, and that shaders sample as "is this point lit?". Areas are in texels.</summary>
internal sealed class DepthImage : IDisposable
{
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();

    public DepthImage(Size size)
    {
        Texture = Rlgl.LoadTextureDepth(1, 1, false);
        Gl.SmoothAndClamp(Texture);

        // Raylib asks for twice the bits that a shadow needs, so the texels are asked for here.
        Gl.TextureImage(Gl.Texture2D, 0, Gl.Depth16, size.Width, size.Height, 0, Gl.Depth, Gl.UnsignedInt, 0);
        Gl.TextureParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        Rlgl.DisableTexture();
        Rlgl.FramebufferAttach(_framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.EnableFramebuffer(_framebuffer);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    public uint Texture { get; }

    public void Bind(Rectangle area)
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
    }

    public void BindAndClear(Rectangle area)
    {
        Bind(area);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.X, area.Y, area.Width, area.Height);
        Gl.Clear(Gl.DepthBit);
        Rlgl.DisableScissorTest();
    }

    public void CopyFrom(DepthImage source, Rectangle area)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, source._framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, _framebuffer);
        Blit(area.Left, area.Top, area.Right, area.Bottom, area.Left, area.Top, area.Right, area.Bottom, Gl.DepthBit);
    }

    // The framebuffer takes its depth texture with it.
    public void Dispose() => Rlgl.UnloadFramebuffer(_framebuffer);

    /// <summary>Raylib-cs declares this call without its parameters.</summary>
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static extern void Blit(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, int buffers);
}
