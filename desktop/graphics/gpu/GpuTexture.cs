using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>A <see cref="Texture"/> on the graphics card. Painted or filled by a camera, its first row is the top one.</summary>
internal sealed class GpuTexture : IDisposable
{
    public unsafe GpuTexture(Texture texture)
    {
        if (texture.IsCameraTarget)
        {
            Target = new GpuImage(texture.Width, texture.Height);
            Handle = Target.Handle.Texture;
            return;
        }

        // The driver could make the smaller copies, but only by waiting for all that has been drawn so far.
        var image = Raylib.GenImageColor(texture.Width, texture.Height, Raylib_cs.Color.Blank);
        texture.Paint(new Span<byte>(image.Data, texture.Width * texture.Height * sizeof(Raylib_cs.Color)));
        Raylib.ImageMipmaps(ref image);
        Handle = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);

        Rlgl.TextureParameters(Handle.Id, Gl.MagFilter, Gl.Linear);
        Rlgl.TextureParameters(Handle.Id, Gl.MinFilter, Gl.LinearMipNearest);
    }

    public Texture2D Handle { get; }

    public GpuImage? Target { get; }

    public void Dispose()
    {
        if (Target is null)
        {
            Raylib.UnloadTexture(Handle);
        }
        else
        {
            Target.Dispose();
        }
    }
}
