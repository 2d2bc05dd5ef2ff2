using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>A picture on the graphics card that can be drawn into. Its first row is the bottom one.</summary>
public sealed class GpuImage : IImage, IDisposable
{
    public GpuImage(int width, int height)
    {
        Handle = Raylib.LoadRenderTexture(width, height);
        Gl.SmoothAndClamp(Handle.Texture.Id);
        Bind();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    public RenderTexture2D Handle { get; }

    public int Width => Handle.Texture.Width;

    public int Height => Handle.Texture.Height;

    /// <summary>Answers <paramref name="kept"/>, made anew if it is not of that size.</summary>
    public static GpuImage Sized(ref GpuImage? kept, int width, int height)
    {
        if (kept is null || kept.Width != width || kept.Height != height)
        {
            kept?.Dispose();
            kept = new GpuImage(width, height);
        }

        return kept;
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(Handle.Id);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public void Dispose() => Raylib.UnloadRenderTexture(Handle);
}
