/*
 * Computes materials from an item's look. Each public method hands Paint a painter, a function
 * from texture coordinates to a colour and a raised flag; Paint samples it for the colour texture
 * and again for the normal map, so relief and colour line up. The painters split v into strips,
 * and a model's shapes must be mapped with the same bands to get the right one. Textures are
 * shared by look name and piece, so a new piece needs a name of its own.
 */
namespace Quivren.Content;

/// <summary>Paints an <see cref="ItemLook"/> into the textures that the archer, the bow and the arrows are mapped to.</summary>
public static class ItemSkins
{
    /// <summary>The bow's texture runs from the grip at the top to the tip here; the string's colour lies below.</summary>
    internal const float BowLimbEnd = 0.88f;

    private const int Size = 128;
    private const float Embossing = 0.002f;
    /// <summary>
    /// A share of the mantle's strip, not of the texture: the trim starts at v = 0.5 + 0.86 * 0.25
    /// = 0.715.
    /// </summary>
    private const float Hem = 0.86f;

    private delegate (Color Color, bool Raised) Painter(ItemLook look, float u, float v);

    /// <summary>
    /// Cloth, gear and arrow have a texture each, so bands may overlap between those sets but must
    /// meet within one. A shared edge belongs to the lower strip: v = 0.5 is mantle.
    /// </summary>
    internal static Band Tunic => new(0, 0.5f);

    internal static Band Mantle => new(0.5f, 0.75f);

    internal static Band Hood => new(0.75f, 0.9f);

    internal static Band Piping => new(0.9f, 1);

    internal static Band Trousers => new(0, 0.25f);

    internal static Band Leather => new(0.25f, 0.5f);

    internal static Band Tooled => new(0.5f, 0.8f);

    internal static Band Metal => new(0.8f, 1);

    internal static Band Shaft => new(0, 0.6f);

    internal static Band Fletching => new(0.6f, 0.85f);

    internal static Band Arrowhead => new(0.85f, 1);

    /// <summary>
    /// Divided by BowLimbEnd, 0.95 gives about 1.08, beyond the 1.03 where PaintBow turns to chalk.
    /// </summary>
    internal static Vector2 BowstringTexel => new(0.5f, 0.95f);

    /// <summary>An armour's first material.</summary>
    public static Material Cloth(ItemLook look) => Paint(look, nameof(Cloth), PaintCloth, gloss: 0);

    /// <summary>An armour's second material.</summary>
    public static Material Gear(ItemLook look) => Paint(look, nameof(Gear), PaintGear, gloss: 0.15f);

    public static Material Bow(ItemLook look) => Paint(look, nameof(Bow), PaintBow, gloss: 0.3f);

    public static Material Arrow(ItemLook look) => Paint(look, nameof(Arrow), PaintArrow, gloss: 0.2f);

    private static Material Paint(ItemLook look, string piece, Painter painter, float gloss) => new()
    {
        Gloss = gloss,
        Texture = Assets.Shared((look.Name, piece), () => Texture.Painted(2 * Size, 2 * Size, (u, v) => painter(look, u, v).Color)),
        NormalMap = Assets.Shared(
            (look.Name, piece, nameof(Texture.Relief)),
            () => Texture.Relief(Size, Size, (u, v) => painter(look, u, v).Raised ? DepthOf(look) : 0)),
    };

    // The bolder an ornament's colour, the more it stands out of the surface.
    private static float DepthOf(ItemLook look) =>
        Embossing * (1 + Vector4.Distance(look.Main.ToVector(), look.Ornament.ToVector()));

    private static (Color, bool) PaintCloth(ItemLook look, float u, float v)
    {
        if (Tunic.Holds(v))
        {
            float down = Tunic.ShareAt(v);
            // A whole number of tiles across, ten here, lets the pattern join up where u = 1 meets
            // u = 0.
            return down > 0.92f ? (look.Trim, true) : Patterned(look, u * 10, down * 7, look.Main, look.Ornament);
        }

        if (Mantle.Holds(v))
        {
            return Mantle.ShareAt(v) > Hem ? (look.Trim, true) : (look.Accent.Shaded(0.92f), false);
        }

        return Hood.Holds(v) ? (look.Accent, false) : (look.Trim, false);
    }

    private static (Color, bool) PaintGear(ItemLook look, float u, float v)
    {
        if (Tooled.Holds(v))
        {
            float down = Tooled.ShareAt(v);
            // Trim takes the outer 0.12 at either edge. The added half centres a tile on the
            // strip's middle, where y = 2.5, and leaves about three whole rows between the trims.
            return MathF.Abs(down - 0.5f) > 0.38f
                ? (look.Trim, true)
                : Patterned(
                    look, u * 15, (down * 4) + 0.5f, look.Leather.Shaded(1.15f), Color.Lerp(look.Leather, look.Trim, 0.35f));
        }

        return Trousers.Holds(v)
            ? (Color.Lerp(look.Main, Palette.Soot, 0.68f), false)
            : (Leather.Holds(v) ? look.Leather : look.Trim, false);
    }

    /// <summary>
    /// The arms are tried in order, so the outer ring has to come before the pattern: v = 0.7 gives
    /// 0.795, which is trim although it is also below 0.8. The grip's stripes show only as relief.
    /// Accent runs on past 1, which keeps the string's chalk away from the limb's tip when the
    /// texture is filtered.
    /// </summary>
    private static (Color, bool) PaintBow(ItemLook look, float u, float v) => (v / BowLimbEnd) switch
    {
        < 0.12f => (look.Leather, Pattern.Stripes.Covers(u, v * 40)),
        < 0.19f or (> 0.78f and < 0.82f) => (look.Trim, true),
        < 0.8f => Patterned(look, u * 10, v * 10, look.Main, look.Ornament),
        < 1.03f => (look.Accent, false),
        _ => (Palette.Chalk, false),
    };

    /// <summary>
    /// The leather ring covers 0.25 to 0.45 of the fletching, which is v from 0.6625 to 0.7125.
    /// </summary>
    private static (Color, bool) PaintArrow(ItemLook look, float u, float v) =>
        Shaft.Holds(v) ? Patterned(look, u * 20, v * 20, look.Main, look.Ornament)
        : Fletching.Holds(v) ? (MathF.Abs(Fletching.ShareAt(v) - 0.35f) < 0.1f ? look.Leather : look.Accent, false)
        : (look.Trim, false);

    private static (Color, bool) Patterned(ItemLook look, float x, float y, Color ground, Color ornament) =>
        look.Pattern.Covers(x, y) ? (ornament, true) : (ground, false);
}
