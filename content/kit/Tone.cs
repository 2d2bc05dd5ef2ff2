namespace Quivren.Content;

/// <summary>A colour of the kit in four shades, from the highlight to the outline of text that stands on it.</summary>
public sealed record Tone(Color Light, Color Face, Color Lip, Color Dark)
{
    /// <summary>To go on.</summary>
    public static Tone Green => Of(0x9df25a, 0x46c62e, 0x24881f, 0x144f16);

    /// <summary>To buy or to claim.</summary>
    public static Tone Gold => Of(0xffe766, 0xffb41c, 0xcf7408, 0x6e3505);

    /// <summary>For a video.</summary>
    public static Tone Violet => Of(0xd29bff, 0x9b4ff7, 0x6527c4, 0x351170);

    public static Tone Blue => Of(0x7ad7ff, 0x2b9cf7, 0x1763c6, 0x0d3074);

    public static Tone Red => Of(0xff9078, 0xf2453d, 0xb01f2b, 0x5e0f1c);

    /// <summary>For what is switched off.</summary>
    public static Tone Grey => Of(0xbcc6d9, 0x8d99b3, 0x5c6783, 0x2f3850);

    /// <summary>For cards that lie on a panel.</summary>
    public static Tone Navy => Of(0x4a7fe6, 0x3562cb, 0x22459e, 0x101c3d);

    /// <summary>The stencil of that name in the folder "Kit", with this tone's shades filled in.</summary>
    public Sprite Paint(string stencil) => Assets.Shared((this, stencil), () => Sprite.FromSvg(
        stencil,
        Sprite.Load($"Kit/{stencil}").Markup
            .Replace("{light}", Code(Light)).Replace("{face}", Code(Face)).Replace("{lip}", Code(Lip))
            .Replace("{dark}", Code(Dark))));

    public static Tone Of(uint light, uint face, uint lip, uint dark) =>
        new(Color.Hex(light), Color.Hex(face), Color.Hex(lip), Color.Hex(dark));

    /// <summary>A colour as SVG writes it.</summary>
    internal static string Code(Color color) =>
        "#" + Convert.ToHexString([(byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255)]);
}
