using System.Globalization;

namespace Quivren.Content;

/// <summary>
/// The items' icons: a stencil of the folder "Items" with a look's colours and pattern filled in, or a coin pack's drawing.
/// </summary>
public static class ItemIcons
{
    private static IEnumerable<ItemLook> Looks => [.. ItemLooks.Armors, .. ItemLooks.Bows, .. ItemLooks.Arrows];

    public static bool Knows(string name) => Looks.Any(look => look.Name == name) || Assets.Locate(FileOf(name)) is not null;

    public static Sprite? Find(string name)
    {
        var look = Looks.FirstOrDefault(look => look.Name == name);

        // An item may have a drawing of its own; the rest share the one of their kind.
        string? markup = Assets.ReadText(FileOf(name)) ?? (look is null ? null : Assets.ReadText(FileOf(name.Split('_')[0])));
        return markup is null ? null : Sprite.FromSvg(name, look is null ? markup : Coloured(markup, look));
    }

    private static string FileOf(string name) => $"Items/{name}.svg";

    private static string Coloured(string stencil, ItemLook look) => stencil
        .Replace("{main}", Tone.Code(look.Main))
        .Replace("{ornament}", Tone.Code(look.Ornament))
        .Replace("{accent}", Tone.Code(look.Accent))
        .Replace("{trim}", Tone.Code(look.Trim))
        .Replace("{leather}", Tone.Code(look.Leather))
        .Replace(
            "{pattern}",
            string.Join(' ', look.Pattern.Outline.Select(at => string.Create(CultureInfo.InvariantCulture, $"{at.X},{at.Y}"))));
}
