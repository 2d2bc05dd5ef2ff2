/*
 * Turns the rows of the catalogue's data file into shop entries, loot boxes and the inventory's
 * item database. ReadEntries builds the entries page by page and Assets shares the result, on
 * which the loot boxes and the inventory configuration both draw. Register links resource paths to
 * the methods that produce the configuration, icons and skins, so it has to run before anything
 * asks for those paths. Mistakes in the data are thrown as exceptions made by the row at fault.
 */
using CorvaneGames.CarrowinModule;
using Row = Quivren.Content.CatalogueFile.ItemRow;

namespace Quivren.Content;

/// <summary>The shop's entries, the loot boxes and the offers, read once in a run from their data file.</summary>
public static class Catalogue
{
    private const string InventoryConfig = "Config/CarrowinConfig";
    private const string IconFolder = "Items";
    private const float TurntableDegreesPerSecond = 30;

    /// <summary>By item id.</summary>
    public static IReadOnlyDictionary<string, ShopItemModel> Entries => Assets.Shared(nameof(Catalogue), ReadEntries);

    /// <summary>
    /// Each read converts all rows afresh, so a faulty box row throws here and not when the entries
    /// are read.
    /// </summary>
    public static IReadOnlyList<LootBoxData> LootBoxes => [.. Written.LootBoxes.Select(ToBox)];

    public static List<OfferItemModel> Offers => Written.Offers;

    /// <summary>
    /// Every type gets an instance of its own with the same defaults, in a new dictionary at each
    /// read.
    /// </summary>
    public static Dictionary<ItemType, ItemSettings> ItemSettings => Enum.GetValues<ItemType>().ToDictionary(
        type => type,
        _ => new ItemSettings(CarrowinItemIds.QeWeaponDefault, CarrowinItemIds.QeArmorDefault, TurntableDegreesPerSecond));

    private static CatalogueFile Written => Assets.LoadData<CatalogueFile>("Data/Catalogue");

    /// <summary>Tells the inventory what can be owned, and the assets where each item's textures and icon come from.</summary>
    public static void Register()
    {
        Assets.Register(InventoryConfig, ReadInventoryConfig);
        Assets.RegisterFolder(IconFolder, ItemIcons.Find);
        // The items made in these loops serve only to work out paths. PathOf combines the folder
        // name with the item's own file names, so the paths registered match those of a shop item
        // whose row names the same look.
        foreach (var look in ItemLooks.Armors)
        {
            var armor = new ArmorItem { folderName = look.Name };
            // Armour has two pairs of textures, one for the cloth and one for the gear; bows and
            // arrows have one.
            RegisterSkin(armor.PathOf(armor.textureName), armor.PathOf(armor.normalMapName), () => ItemSkins.Cloth(look));
            RegisterSkin(armor.PathOf(armor.texture2Name), armor.PathOf(armor.normalMap2Name), () => ItemSkins.Gear(look));
        }

        foreach (var look in ItemLooks.Bows)
        {
            var bow = new WeaponItem { folderName = look.Name };
            RegisterSkin(bow.PathOf(bow.textureName), bow.PathOf(bow.normalMapName), () => ItemSkins.Bow(look));
        }

        foreach (var look in ItemLooks.Arrows)
        {
            var arrow = new ArrowItem { folderName = look.Name };
            RegisterSkin(arrow.PathOf(arrow.textureName), arrow.PathOf(arrow.normalMapName), () => ItemSkins.Arrow(look));
        }
    }

    /// <summary>
    /// The factory is called separately for each of the two maps. Each lambda keeps the look of its
    /// own turn of the loop.
    /// </summary>
    private static void RegisterSkin(string texturePath, string normalMapPath, Func<Material> skin)
    {
        Assets.Register(texturePath, () => skin().Texture);
        Assets.Register(normalMapPath, () => skin().NormalMap);
    }

    private static CarrowinConfig ReadInventoryConfig()
    {
        // Without a data file the configuration starts from an empty one, and the items are added
        // either way.
        var config = Assets.ReadData<CarrowinConfig>(InventoryConfig) ?? new CarrowinConfig();
        // The player's coins are not sold as an entry, so their item is put in front of those from
        // the shop.
        foreach (var item in Entries.Values.Select(entry => entry.item).Prepend(Item.Create(CarrowinItemIds.QePlayerCoin, "Coins")))
        {
            config.ItemDatabase.Add(item.id, item);
        }

        return config;
    }

    private static Dictionary<string, ShopItemModel> ReadEntries()
    {
        Dictionary<string, ShopItemModel> entries = [];
        // All pages write to one dictionary, so an id must be unique across the whole catalogue.
        // The order, by contrast, starts again at 0 on each page.
        void AddPage(ShopItemCategory category, List<Row> rows, Func<Row, ItemData> make)
        {
            foreach (var (order, row) in rows.Index())
            {
                // The cost is the larger of the two numbers: a bow with cost 500 and no amount
                // costs 500, and a coin pack with amount 1000 and no cost gets 1000.
                var entry = new ShopItemModel(Described(make(row), row))
                {
                    category = category,
                    cost = Math.Max(row.Cost, row.Amount),
                    showLevelId = row.Level,
                    order = order,
                };
                if (!entries.TryAdd(row.Id, entry))
                {
                    throw row.Mistake($"'{row.Id}' is listed twice.");
                }
            }
        }

        AddPage(ShopItemCategory.Bow, Written.Bows, row =>
            new WeaponItem { folderName = row.Look, gunAmmo = row.Ammo, gunStability = row.Stability, gunDamege = row.Damage });
        AddPage(ShopItemCategory.Armor, Written.Armors, row => new ArmorItem { folderName = row.Look });
        AddPage(ShopItemCategory.Arrow, Written.Arrows, row => new ArrowItem { folderName = row.Look, arrowType = row.Shot });
        AddPage(ShopItemCategory.Coin, Written.Coins, row => new CoinItem { Amount = row.Amount });
        return entries;
    }

    /// <summary>
    /// Fills in what all kinds of item share, after the page's own lambda has set the rest. An
    /// unknown look stops the reading here, before an icon path that leads nowhere can be stored.
    /// </summary>
    private static ItemData Described(ItemData item, Row row)
    {
        (item.id, item.title, item.maxQuantity) = (row.Id, row.Title, 1);
        item.spritePath = ItemIcons.Knows(row.Look)
            ? $"{IconFolder}/{row.Look}"
            : throw row.Mistake($"There is no look '{row.Look}'.");
        // A row with 3 videos becomes an ad item with a reward value of 3; with 0 it is an
        // ordinary game item.
        item.itemType = row.Videos > 0 ? Enumerations.Type.adItem : Enumerations.Type.gameItem;
        item.rewardValue = row.Videos;
        return item;
    }

    /// <summary>
    /// The kind of box follows from the kinds of its two items, which must agree. An unknown id
    /// gives null, which matches no pattern, so it ends in the same exception as a bow paired with
    /// armour or a pair of arrows.
    /// </summary>
    private static LootBoxData ToBox(CatalogueFile.BoxRow row) =>
        (Entries.GetValueOrDefault(row.Reward)?.item, Entries.GetValueOrDefault(row.ForVideo)?.item) switch
        {
            (WeaponItem, WeaponItem) => new WeaponLootBox { rewardedAt = row.Level, rewardId = row.Reward, adRewardId = row.ForVideo },
            (ArmorItem, ArmorItem) => new ArmorLootBox { rewardedAt = row.Level, rewardId = row.Reward, adRewardId = row.ForVideo },
            (CoinItem, CoinItem) => new CoinLootBox { rewardedAt = row.Level, rewardId = row.Reward, adRewardId = row.ForVideo },
            _ => throw row.Mistake("A box holds two bows, two armours or two coin packs of this catalogue."),
        };
}
