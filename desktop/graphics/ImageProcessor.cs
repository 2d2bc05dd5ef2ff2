/*
 * Draws a full-screen triangle with a chosen shader, reading one image and writing another. An
 * effect calls Use, then Set for its values, then Draw; Copy and Smooth bring shaders of their own
 * and leave the choice as it is. Images that come in through the interface must be GpuImage, or
 * the cast throws. EndFrame is to be called once a frame, for the work images.
 */
using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>Runs shaders over finished pictures: the screen effects, and the smoothing of edges.</summary>
internal sealed class ImageProcessor(GpuStore store) : IImageProcessor, IDisposable
{
    private readonly GpuCache<string, ShaderProgram> _effects = new(path => ShaderProgram.ForScreen(path + ".frag"));
    private readonly GpuCache<(string Name, int Width, int Height), GpuImage> _workImages =
        new(key => new GpuImage(key.Width, key.Height));
    private readonly ShaderProgram _copy = ShaderProgram.ForScreen(ShaderProgram.Folder + "Copy.frag");
    private readonly ShaderProgram _smooth = ShaderProgram.ForScreen(ShaderProgram.Folder + "Smooth.frag");
    private ShaderProgram? _chosen;
    /// <summary>
    /// The texture slot that the next texture takes. Slot 0 is kept for the source, so counting
    /// starts at 1 with each Use.
    /// </summary>
    private int _nextSlot;

    private ShaderProgram Chosen => _chosen ?? throw new InvalidOperationException("No shader has been chosen.");

    public void Use(string shader)
    {
        (_chosen, _nextSlot) = (_effects[shader], 1);
        Chosen.Use();
        Chosen.Set("time", Time.Real);
    }

    public void Set(string name, float value) => Chosen.Set(name, value);

    public void Set(string name, int value) => Chosen.Set(name, value);

    public void Set(string name, Vector4 value) => Chosen.Set(name, value);

    /// <summary>
    /// Each call takes a new slot, even for a name set before: two textures after Use get 1 and 2.
    /// Null stands for Raylib's default texture, a single white pixel.
    /// </summary>
    public void Set(string name, Texture? texture) =>
        Chosen.Set(name, texture is null ? Rlgl.GetTextureIdDefault() : store.Textures[texture].Handle.Id, _nextSlot++);

    /// <summary>
    /// The two must be different images, as OpenGL leaves reading from the image being drawn into
    /// undefined.
    /// </summary>
    public void Draw(IImage source, IImage destination)
    {
        ((GpuImage)destination).Bind();
        Run(Chosen, (GpuImage)source);
    }

    public void Copy(IImage source, IImage destination)
    {
        ((GpuImage)destination).Bind();
        Run(_copy, (GpuImage)source);
    }

    /// <summary>
    /// The name keeps apart images of equal size that are in use together, such as "camera" and
    /// "effects" while a camera target's effects run.
    /// </summary>
    public IImage WorkImage(string name, int width, int height) => _workImages[(name, width, height)];

    public void MakeMipMaps(IImage image)
    {
        var texture = ((GpuImage)image).Handle.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        // Without a minifying filter that reads mipmaps, the levels just made would go unused.
        Rlgl.TextureParameters(texture.Id, Gl.MinFilter, Gl.LinearMipLinear);
    }

    /// <summary>Draws the source, with its edges smoothed, into whatever is bound.</summary>
    public void Smooth(GpuImage source, bool upsideDown)
    {
        _smooth.Use();
        _smooth.Set("upsideDown", upsideDown ? 1f : 0f);
        Run(_smooth, source);
    }

    // Shaders stay: they are small, and compiling one again would cost a frame.
    public void EndFrame() => _workImages.EndFrame();

    public void Dispose()
    {
        _effects.Dispose();
        _workImages.Dispose();
        _copy.Dispose();
        _smooth.Dispose();
    }

    /// <summary>
    /// Draws into whatever is bound, so the caller binds first. The resolution is the source's: a
    /// 1920 by 1080 picture drawn into a half-size image still sends 1920 by 1080.
    /// </summary>
    private void Run(ShaderProgram shader, GpuImage source)
    {
        shader.Use();
        shader.Set("source", source.Handle.Texture.Id, 0);
        shader.Set("resolution", new Vector2(source.Width, source.Height));
        store.ScreenTriangle.Draw();
    }
}
