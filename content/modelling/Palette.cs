/*
 * Fixes the colours that shape recipes paint with, each built once from a hex value with two
 * digits apiece for red, green and blue. Recipes such as those in Joinery use them by name and
 * derive lighter or darker tones with Shaded, so a change here shifts those tones as well. No
 * field reads another, so their order is free.
 */
namespace Quivren.Content;

/// <summary>
/// The colours of the world. Red, gold, and white with blue mean something to the player, so scenery keeps away from them.
/// </summary>
public static class Palette
{
    public static readonly Color Danger = Color.Hex(0xE0322B);
    public static readonly Color Warning = Color.Hex(0xFFD23F);
    public static readonly Color Gold = Color.Hex(0xFFC226);
    public static readonly Color Friend = Color.Hex(0x2F7DE1);
    public static readonly Color Chalk = Color.Hex(0xF2F0E8);

    public static readonly Color Timber = Color.Hex(0xA88657);
    /// <summary>
    /// Joinery.Trunk shades this by 1.15 for the sides of a log and paints Sapwood over its two
    /// sawn ends, so the cut shows only while the two colours differ.
    /// </summary>
    public static readonly Color Bark = Color.Hex(0x735C44);
    public static readonly Color Sapwood = Color.Hex(0xDDB880);
    public static readonly Color Driftwood = Color.Hex(0x9C8A72);
    public static readonly Color Hemp = Color.Hex(0xCDB383);
    public static readonly Color Linen = Color.Hex(0xE3D5AE);
    public static readonly Color Olive = Color.Hex(0x748349);

    public static readonly Color Grass = Color.Hex(0x79B24C);
    public static readonly Color Leaf = Color.Hex(0x5BA447);
    public static readonly Color Lime = Color.Hex(0x9CC653);
    public static readonly Color Needle = Color.Hex(0x32805A);
    public static readonly Color Earth = Color.Hex(0xBE9A66);
    public static readonly Color Stone = Color.Hex(0x9A9FA6);

    public static readonly Color Sand = Color.Hex(0xE8C88C);
    public static readonly Color Sandstone = Color.Hex(0xCF9663);
    public static readonly Color Adobe = Color.Hex(0xEBD3AB);
    public static readonly Color Snow = Color.Hex(0xE8F0F8);
    public static readonly Color Ice = Color.Hex(0xB5DDEE);
    public static readonly Color Sea = Color.Hex(0x2FA3BC);

    public static readonly Color Concrete = Color.Hex(0xBDBBB4);
    public static readonly Color Asphalt = Color.Hex(0x5C616C);
    public static readonly Color Brick = Color.Hex(0xA37D69);
    public static readonly Color Slate = Color.Hex(0x55667A);
    public static readonly Color Steel = Color.Hex(0xA8B5C0);
    public static readonly Color Iron = Color.Hex(0x4B535F);
    public static readonly Color Soot = Color.Hex(0x2A2E36);

    public static readonly Color Teal = Color.Hex(0x2F9C98);
    public static readonly Color Mint = Color.Hex(0x93CDB4);
    public static readonly Color Plum = Color.Hex(0x8670A8);
    public static readonly Color Navy = Color.Hex(0x39527C);
    public static readonly Color Ochre = Color.Hex(0xC99A55);
    public static readonly Color Cream = Color.Hex(0xEFE2C4);

    /// <summary>
    /// Joinery.Pane brightens this by 1.35 at the foot, fading to 1 at the top, and gives the pane
    /// a separate glow, so a change here leaves its light after dark alone.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x4F7896);
    /// <summary>
    /// Joinery.Lantern calls Glow without a colour, so this sets its light after dark as well as
    /// its paint.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFDF9A);
    public static readonly Color Flame = Color.Hex(0xFF9D33);
}
