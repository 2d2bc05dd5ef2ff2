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

        fixed (byte* pixels = texture.Paint())
        {
            var handle = Raylib.LoadTextureFromImage(new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
            Raylib.GenTextureMipmaps(ref handle);
            Handle = handle;
        }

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
