using static Quivren.Content.Joinery;
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>
/// The buildings under and around the city's roofs. Each hangs from its roof at y = 0, and is made once for each style.
/// </summary>
internal static class CityBlocks
{
    public const int Styles = 7;

    /// <summary>Enough wall to reach the street from the highest roof.</summary>
    private const double Drop = 110;
    private const double Storey = 3.1;

    private static readonly Color[] Walls =
    [
        Color.Hex(0xD9C3A0), Color.Hex(0x8FB9B4), Color.Hex(0xB39685), Color.Hex(0xA69BC4), Color.Hex(0xDAD6CA),
        Color.Hex(0x7F9CBC), Color.Hex(0xD2AF8A),
    ];

    private static readonly Color[] Roofs = [Color.Hex(0x8C99AB), Color.Hex(0xA39CA8), Color.Hex(0x86A5A3)];

    public static Color RoofColor(int style) => Roofs[style % Roofs.Length];

    /// <summary>One wall at z = 0, facing -Z, with windows in its upper storeys and a parapet on top.</summary>
    public static Shape Facade(int style, double width, double parapet) =>
        Assets.Shared((nameof(Facade), style, width, parapet), () => Merge(
        Panel(Walls[style], width, Drop).Up(-Drop),
        Box(Cream, width + 0.3, parapet + 0.4, 0.5).Move(0, -0.4, 0.1).Where(face => face.Normal.Y > -0.5),
        Windows(style, width, Count(width, 2.8), storeys: 7, share: style % 3 == 2 ? 0.82 : 0.5)));

    /// <summary>A whole building on a square plan.</summary>
    public static Shape Block(int style, double width) => Assets.Shared((nameof(Block), style, width), () =>
        Facade(style, width, 0.45).Move(0, 0, -width / 2).Around(4) + Patch(RoofColor(style), width, width));

    /// <summary>A tower for the skyline, with a crown above y = 0.</summary>
    public static Shape Tower(int style) => Assets.Shared((nameof(Tower), style), () =>
    {
        const double Width = 17;
        var wall = Color.Lerp(Walls[style], Glass, 0.25f);
        var crown = (style % 3) switch
        {
            0 => Merge(Box(wall, 12, 6, 12), Box(wall, 7, 5, 7).Up(6), Cone(Steel, 0.7, 12, 4).Up(11)),
            1 => Box(Cream, Width + 1, 1, Width + 1) + Taper(Teal, 14, 9, 14, 0, 0).Up(1),
            _ => Box(Cream, Width + 1, 1.2, Width + 1) + Box(Slate, 7, 3.5, 6).Move(2, 1.2, 0),
        };
        var windows = Windows(style, Width - 1, 3, storeys: 11, share: 0.78).Scale(1, 1.3, 8).Move(0, 0, -Width / 2).Around(4);
        return Merge(Box(wall, Width, Drop, Width).Up(-Drop), crown, windows).Grounded();
    });

    private static Shape Windows(int style, double width, int columns, int storeys, double share)
    {
        var (lit, dark) = (Pane(width / columns * share, 1.6), Panel(Glass, width / columns * share, 1.6).Dusk(1.2));
        return Many(columns * storeys, i => (Noise.At(i, style, 8) > -0.05 ? lit : dark)
            .Move((i % columns + 0.5) * width / columns - width / 2, -2.7 - i / columns * Storey, -0.05));
    }
}
