/*
 * Holds the colour tables from which items are painted and their icons filled in. Each row goes
 * through Look, which turns hex numbers into colours; ItemSkins and ItemIcons work from the
 * resulting records. A row's name is part of the key under which ItemSkins shares textures, and it
 * also picks the icon, so it must be unique across the three lists. The lists are built once, and
 * the first row of each is the default of its kind.
 */
namespace Quivren.Content;

/// <summary>Every item's look.</summary>
public static class ItemLooks
{
    /// <summary>
    /// The part of a name before the underscore selects the stencil when an item has no drawing of
    /// its own: Armor_Hades then falls back to Items/Armor.svg.
    /// </summary>
    public static IReadOnlyList<ItemLook> Armors { get; } =
    [
        Look("Armor_Default", 0x2E7D6B, 0x27695B, 0x1F9E7A, 0xF2C75C, 0x7A4B2A, Pattern.Diamonds),
        Look("Armor_MoorGilet", 0x8A6A3C, 0x6E5230, 0x8FA843, 0xEADBB0, 0x4F3624, Pattern.Leaves),
        Look("Armor_Herringbone", 0xD9C9A3, 0x8C7355, 0xC7742E, 0xFFF1D0, 0x5A3B28, Pattern.Chevrons),
        Look("Armor_Graystone", 0x4C5563, 0x8D99A8, 0x6C7A8C, 0xD6E2EE, 0x30343D, Pattern.Bricks),
        Look("Armor_Silenthorn", 0x1D2B2A, 0x3FBF7F, 0x243B38, 0x7CF2B0, 0x171C20, Pattern.Thorns),
        Look("Armor_Heirloom", 0x24407F, 0x3A62B8, 0x2B55B0, 0xE6ECF5, 0x5B3E2C, Pattern.Checks),
        Look("Armor_Cindruf", 0x3B3538, 0xFF8A2B, 0xF2701F, 0xFFD489, 0x26222A, Pattern.Scales),
        Look("Armor_Xareni", 0x4A2A8A, 0x5CE1E6, 0x8A4DE0, 0x9DF6F2, 0x261C45, Pattern.Stars),
        Look("Armor_ProudLion", 0xF5EBD0, 0xE0A21B, 0xF2B624, 0xFFF6D6, 0x7C3F1D, Pattern.Crowns),
        Look("Armor_Hades", 0x17161F, 0x3FA9FF, 0x211F30, 0x6FD0FF, 0x2E2B3F, Pattern.Flames),
        Look("Armor_Christmas", 0x1E8043, 0xFFFFFF, 0xD8353F, 0xFFFFFF, 0x2B2224, Pattern.Stars),
    ];

    /// <summary>
    /// PaintBow lays main and ornament on the limbs, accent on the tips, trim on two rings and
    /// leather on the grip. Where ornament and trim are equal, as in Bow_YewWarp, the rings match
    /// the pattern.
    /// </summary>
    public static IReadOnlyList<ItemLook> Bows { get; } =
    [
        Look("Bow_Default", 0xB9793F, 0x96592B, 0xEBD7AE, 0xF2C75C, 0x5A3722, Pattern.Pinstripes),
        Look("Bow_YewWarp", 0x7C4A26, 0xE2B878, 0x8FB548, 0xE2B878, 0x3F2A1C, Pattern.Spiral),
        Look("Bow_Agrimor", 0x4F9B3C, 0xC9EC7A, 0xF1E3B3, 0x8A5A2B, 0x4A3320, Pattern.Leaves),
        Look("Bow_Blower", 0x2BB3D9, 0xFFFFFF, 0xFFB02E, 0xFFFFFF, 0x1C4E73, Pattern.Chevrons),
        Look("Bow_Sharpshooter", 0x39414D, 0xFF8C1F, 0xFF8C1F, 0xC9D3DE, 0x1D2128, Pattern.Stripes),
        Look("Bow_Whisperwind", 0xE9F4F7, 0x8FD3E8, 0x5FB4D6, 0xB9C7D6, 0x56708A, Pattern.Scales),
        Look("Bow_Silenthorn", 0x1D2B2A, 0x4CD990, 0x7CF2B0, 0x3FBF7F, 0x11171A, Pattern.Thorns),
        Look("Bow_DreamCatcher", 0xE86FB0, 0xFFE9A8, 0x45D6C8, 0xFFE9A8, 0x6A3566, Pattern.Diamonds),
        Look("Bow_Eldarion", 0x24509E, 0xD9E6F7, 0xEDF3FA, 0xAFC3DE, 0x1A2A52, Pattern.Checks),
        Look("Bow_Vamenthor", 0x7D1230, 0x1E1420, 0xE9DCCB, 0xC23655, 0x1E1420, Pattern.Bricks),
        Look("Bow_Xareni", 0x6A36C9, 0x6CF0F0, 0x6CF0F0, 0xD3B6FF, 0x261C45, Pattern.Stars),
        Look("Bow_ProudLion", 0xF2B624, 0xFFF6D6, 0xFFF6D6, 0xB5651D, 0x7C3F1D, Pattern.Crowns),
        Look("Bow_Hades", 0x1B1A26, 0x3FA9FF, 0x9BE0FF, 0x3FA9FF, 0x35324A, Pattern.Flames),
        Look("Bow_Eternal", 0xFFFDF2, 0xFFC933, 0xFF7BE0, 0xFFC933, 0x7A5BD6, Pattern.Bolts),
        Look("Bow_Christmas", 0xFFFFFF, 0xE0303B, 0x1E9A4C, 0xFFD54A, 0x146334, Pattern.Spiral),
    ];

    /// <summary>In the order of <see cref="ArrowStyle"/>.</summary>
    public static IReadOnlyList<ItemLook> Arrows { get; } =
    [
        Look("Arrow_Default", 0xD9A866, 0xB9854A, 0xFFF4DC, 0xC5D0DA, 0x1F9E7A, Pattern.Stripes),
        Look("Arrow_Explosive", 0x2A2E36, 0xFFD23F, 0xE8402F, 0xFFD23F, 0xA32219, Pattern.Spiral),
        Look("Arrow_Piercing", 0xB9C7D6, 0x3D8FE0, 0x3DB4F2, 0xE8F6FF, 0xFFFFFF, Pattern.Chevrons),
        Look("Arrow_Fire", 0x5E3220, 0xFF8A2B, 0xFF8A1F, 0x59443F, 0xFFE14D, Pattern.Flames),
        Look("Arrow_Stealth", 0x23222F, 0x6C55B5, 0x7B5CE0, 0x4A4763, 0x23222F, Pattern.Diamonds),
    ];

    public static ItemLook DefaultArmor => Armors[0];

    /// <summary>
    /// BowModel's constructor uses this look, so putting another row first changes how new bows
    /// start out.
    /// </summary>
    public static ItemLook DefaultBow => Bows[0];

    /// <summary>
    /// Indexes by the enum's number: Fire is 3 and gives Arrow_Fire. Reordering only the enum or
    /// only the list mixes up the looks, and a number without a row throws.
    /// </summary>
    public static ItemLook Of(ArrowStyle style) => Arrows[(int)style];

    /// <summary>
    /// The five colours share one type, so swapping two of them in a row still compiles.
    /// </summary>
    private static ItemLook Look(string name, uint main, uint ornament, uint accent, uint trim, uint leather, Pattern pattern) =>
        new(name, Color.Hex(main), Color.Hex(ornament), Color.Hex(accent), Color.Hex(trim), Color.Hex(leather), pattern);
}
