namespace Models;

/// <summary>An item that is worn as textures on one of the archer's models.</summary>
public abstract class TexturedItem(string defaultRoot, string defaultSurface) : ItemData
{
    public string rootPath { get; init; } = defaultRoot;

    public string folderName { get; init; } = "";

    public string textureName { get; init; } = ColorMapOf(defaultSurface);

    public string normalMapName { get; init; } = NormalMapOf(defaultSurface);

    public Texture? GetTexture() => Load(textureName);

    public Texture? GetNormalMap() => Load(normalMapName);

    /// <summary>The resource path of one of its textures.</summary>
    public string PathOf(string name) => $"{rootPath}/{folderName}/{name}";

    /// <summary>Puts its look on a model of its kind.</summary>
    public virtual void Dress(MeshRenderer model) =>
        (model.Material.Texture, model.Material.NormalMap) = (GetTexture(), GetNormalMap());

    protected static string ColorMapOf(string surface) => surface + "_Base_Color";

    protected static string NormalMapOf(string surface) => surface + "_Normal_OpenGL";

    protected Texture? Load(string name) => Assets.Find<Texture>(PathOf(name));
}
