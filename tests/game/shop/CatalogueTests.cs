using Quivren.Content;
using Quivren.Engine.UI;

namespace Quivren.Game.Tests;

public sealed class CatalogueTests : IDisposable
{
    private readonly TestRun _run = new(GameSetup.Install);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_item_is_on_sale_with_an_icon_and_textures_of_its_own()
    {
        var ids = typeof(CarrowinItemIds).GetFields().Select(field => (string?)field.GetValue(null))
            .Where(id => id != CarrowinItemIds.QePlayerCoin);
        var items = Catalogue.Entries.Values.Select(entry => entry.item).ToList();
        var worn = items.OfType<TexturedItem>().ToList();

        Assert.Equivalent(ids, Catalogue.Entries.Keys, strict: true);
        Assert.Distinct(items.Select(item => Assert.IsType<Sprite>(item.getSprite()).Markup));
        Assert.Distinct(
            worn.Select(item => Pixels(item.GetTexture()))
                .Concat(worn.OfType<ArmorItem>().Select(armor => Pixels(armor.GetTexture2()))));
        Assert.Distinct(worn.Select(item => Pixels(item.GetNormalMap())));
        Assert.All(
            Catalogue.Offers,
            offer => Assert.Contains(Assets.LoadData<OfferItem>("OfferItems/" + offer.offerItem).originalID, ids));
    }

    [Fact]
    public void No_pack_pays_more_than_it_costs_and_the_explosive_arrow_is_the_dearest()
    {
        var pages = Catalogue.Entries.Values.ToLookup(entry => entry.category);

        Assert.All(pages[ShopItemCategory.Coin], pack => Assert.True(pack.cost >= ((CoinItem)pack.item).Amount));
        Assert.Equal(CarrowinItemIds.QeArrowExplosive, pages[ShopItemCategory.Arrow].MaxBy(arrow => arrow.cost)?.item.id);
    }

    [Fact]
    public void Boxes_of_all_three_kinds_come_every_four_to_six_levels()
    {
        int[] levels = [0, .. Catalogue.LootBoxes.Select(box => box.rewardedAt)];

        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 4, 6));
        Assert.Equal(3, Catalogue.LootBoxes.DistinctBy(box => box.GetType()).Count());
    }

    private static string Pixels(Texture? texture)
    {
        Assert.NotNull(texture);
        byte[] pixels = new byte[texture.Width * texture.Height * 4];
        texture.Paint(pixels);
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(pixels));
    }
}
