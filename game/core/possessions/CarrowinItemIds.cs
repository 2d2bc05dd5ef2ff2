/*
 * Constant texts that the inventory and the shop's catalogue are searched by. The shop takes an
 * item's category from the type of its data, not from the words in its id. Changing a value here
 * would leave the quantities and selections saved under the old text without a match.
 */
namespace Models;

/// <summary>The id of every item that an inventory can hold.</summary>
public static class CarrowinItemIds
{
    public const string QeArmorCindruf = "qe-Armor-Cindruf";
    /// <summary>
    /// Besides being the shop's default armour, this replaces a selected armour that the catalogue
    /// lacks.
    /// </summary>
    public const string QeArmorDefault = "qe-Armor-Default";
    public const string QeArmorGraystone = "qe-Armor-Graystone";
    public const string QeArmorHades = "qe-Armor-Hades";
    public const string QeArmorHeirloom = "qe-Armor-Heirloom";
    public const string QeArmorHerringbone = "qe-Armor-Herringbone";
    /// <summary>
    /// The capitals inside a value can differ from those of its constant, so copy the value rather
    /// than deriving it from the name.
    /// </summary>
    public const string QeArmorMoorgilet = "qe-Armor-MoorGilet";
    public const string QeArmorProudlion = "qe-Armor-ProudLion";
    public const string QeArmorSilenthorn = "qe-Armor-Silenthorn";
    public const string QeArmorXareni = "qe-Armor-Xareni";
    public const string QeArrowDefault = "qe-Arrow-Default";
    public const string QeArrowExplosive = "qe-Arrow-Explosive";
    public const string QeArrowFire = "qe-Arrow-Fire";
    public const string QeArrowPiercing = "qe-Arrow-Piercing";
    public const string QeArrowStealth = "qe-Arrow-Stealth";
    /// <summary>
    /// The amount is only text here: the shop sorts coin entries by their order field.
    /// </summary>
    public const string QeCoin100K = "qe-Coin-100k";
    public const string QeCoin10K = "qe-Coin-10k";
    public const string QeCoin200K = "qe-Coin-200k";
    public const string QeCoin25K = "qe-Coin-25k";
    public const string QeCoin50K = "qe-Coin-50k";
    public const string QePlayerCoin = "qe-Player-Coin";
    public const string QeWeaponAgrimor = "qe-Weapon-Agrimor";
    public const string QeWeaponBlower = "qe-Weapon-Blower";
    /// <summary>
    /// Serves as both the default weapon and the default bow. An inventory that holds it has one
    /// removed and added again when it is initialised.
    /// </summary>
    public const string QeWeaponDefault = "qe-Weapon-Default";
    public const string QeWeaponDreamcatcher = "qe-Weapon-DreamCatcher";
    public const string QeWeaponEldarion = "qe-Weapon-Eldarion";
    public const string QeWeaponEternal = "qe-Weapon-Eternal";
    public const string QeWeaponHades = "qe-Weapon-Hades";
    public const string QeWeaponProudlion = "qe-Weapon-ProudLion";
    public const string QeWeaponSharpshooter = "qe-Weapon-Sharpshooter";
    public const string QeWeaponSilenthorn = "qe-Weapon-Silenthorn";
    public const string QeWeaponVamenthor = "qe-Weapon-Vamenthor";

    // The blank is part of the id that inventories hold.
    public const string QeWeaponWhisperwind = "qe-Weapon-Whisperwind ";
    public const string QeWeaponXareni = "qe-Weapon-Xareni";
    public const string QeWeaponYewwarp = "qe-Weapon-YewWarp";
    /// <summary>
    /// This id and the next lack the "qe-" prefix, so the prefix cannot be used to recognise an
    /// item id.
    /// </summary>
    public const string ChristmasArmor = "Christmas Armor";
    public const string ChristmasBow = "Christmas Bow";
}
