using System.Globalization;
using System.Xml;

namespace Quivren.Engine.UI;

/// <summary>
/// A piece of SVG art. Its size is that of its view box. With <c>data-slice="x y"</c> on its root, that much of each side
/// keeps its shape when a picture stretches it. With <c>data-soft="true"</c> it has no edges, and looks the same however
/// coarsely it is painted.
/// </summary>
public sealed class Sprite
{
    private const string Extension = ".svg";

    private Sprite(string name, string markup)
    {
        (Name, Markup) = (name, markup);
        using var reader = XmlReader.Create(new StringReader(markup));
        reader.MoveToContent();
        Size = LastPair(reader.GetAttribute("viewBox") ?? throw new FormatException($"The sprite {name} has no view box."));
        Border = reader.GetAttribute("data-slice") is { } slice ? LastPair(slice) : Vector2.Zero;
        IsSoft = reader.GetAttribute("data-soft") == "true";
    }

    public string Name { get; }

    public string Markup { get; }

    public Vector2 Size { get; }

    public Vector2 Border { get; }

    public bool IsSoft { get; }

    /// <summary>The sprite registered under a resource path, or else the shipped SVG file there.</summary>
    public static Sprite Load(string path) => Assets.Find<Sprite>(path) ?? Assets.Shared(
        path,
        () => new Sprite(path, Assets.ReadText(path + Extension)
            ?? throw new FileNotFoundException($"There is no Sprite at '{path}'.")));

    /// <summary>Art made by a recipe. Keep the result: each sprite costs the window a texture.</summary>
    public static Sprite FromSvg(string name, string markup) => new(name, markup);

    public override string ToString() => Name;

    private static Vector2 LastPair(string text)
    {
        var numbers = Array.ConvertAll(text.Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture));
        return new Vector2(numbers[^2], numbers[^1]);
    }
}
