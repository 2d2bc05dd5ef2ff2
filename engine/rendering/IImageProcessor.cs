namespace Quivren.Engine;

/// <summary>What the renderer does for a <see cref="ScreenEffect"/>.</summary>
public interface IImageProcessor
{
    /// <summary>Chooses the shader, by resource path, for the calls that follow.</summary>
    void Use(string shader);

    /// <summary>Sets a parameter of the shader; one that the shader does not declare is passed over.</summary>
    void Set(string name, float value);

    void Set(string name, int value);

    void Set(string name, Vector4 value);

    void Set(string name, Texture? texture);

    /// <summary>Draws the source into the destination through the shader.</summary>
    void Draw(IImage source, IImage destination);

    /// <summary>Draws the source into the destination as it is.</summary>
    void Copy(IImage source, IImage destination);

    /// <summary>An image that keeps its content between frames for as long as it is asked for by this name and size.</summary>
    IImage WorkImage(string name, int width, int height);

    void MakeMipMaps(IImage image);
}
