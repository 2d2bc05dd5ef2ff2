namespace Quivren.Content;

/// <summary>The flat colours of the screens.</summary>
public static class Ink
{
    public static Color Outline => Color.Hex(0x101c3d);

    /// <summary>A hollow in a panel.</summary>
    public static Color Well => Color.Hex(0x14285f);

    /// <summary>Lies over the game behind a popup.</summary>
    public static Color Dim => Color.Hex(0x070d24).WithAlpha(0.76f);

    /// <summary>Backs what stands directly over the game.</summary>
    public static Color Glass => Color.Hex(0x0c1736).WithAlpha(0.7f);

    /// <summary>Text of lesser weight.</summary>
    public static Color Soft => Color.Hex(0xc4d8ff);

    public static Color Gold => Color.Hex(0xffd83d);

    public static Color Good => Color.Hex(0x8ff05a);

    public static Color Bad => Color.Hex(0xff6a5c);
}
