using Quivren.Content;
using Quivren.Engine.UI;
using Quivren.Playtest;
using Quivren.Services;
using static Models.CarrowinItemIds;

namespace Quivren.Game.Tests;

public sealed class ShopTests
{
    private static ShopViewModel Shop => UIModule.Instance.Get<ShopViewModel>();

    [Fact]
    public void A_bought_bow_is_paid_for_once_and_is_still_in_hand_after_a_restart()
    {
        using var game = InShop(new GameStart { Level = 2, Coins = 3000 });
        Browse(game.Press("Bow tab"), QeWeaponYewwarp);

        game.Press("Buy").Step();

        Assert.Equal((0, 0), (game.Coins, TopBarModel.Current.Money.Value));
        Assert.Equal("Selected", Shop.View.moneyTextDisplay.Text);
        Assert.Null(UiProbe.FindButton("Buy"));

        game.Press("Close").WaitFor<StartMenuViewModel>().Restart();

        Assert.Equal((0, QeWeaponYewwarp, 9), (game.Coins, PlayerData.SelectedGun, Gun.gun.Clip));
        Assert.Same(TextureOf(QeWeaponYewwarp), PlayerController.Instance.playerWeaponSkin.Material.Texture);
    }

    [Theory]
    [InlineData(QeWeaponYewwarp, 2999, "3,000")]
    [InlineData(QeWeaponAgrimor, 50000, "Level 4")]
    public void What_is_too_dear_or_not_yet_on_sale_cannot_be_bought(string bow, int coins, string shown)
    {
        using var game = InShop(new GameStart { Level = 2, Coins = coins });
        Browse(game.Press("Bow tab"), bow);

        game.Click(game.Button("Buy").Point);

        Assert.True(UiProbe.Shows(shown));
        Assert.Null(UiProbe.FindButton("Watch video"));
        Assert.Equal((coins, QeWeaponDefault), (game.Coins, PlayerData.SelectedGun));
    }

    [Fact]
    public void An_armour_takes_all_its_videos_and_one_that_is_skipped_does_not_count()
    {
        using var game = InShop();
        Browse(game, QeArmorHerringbone);

        game.Press("Watch video");
        game.PassUntil(() => UiProbe.FindButton("Skip ad") is not null);
        game.Click(game.Button("Skip ad").Point);
        WatchVideo(game);
        Assert.True(UiProbe.Shows("1/"));
        Assert.Equal(QeArmorDefault, PlayerData.SelectedArmor);

        WatchVideo(game);
        Assert.Equal((QeArmorHerringbone, 1000), (PlayerData.SelectedArmor, game.Coins));
        Assert.Null(UiProbe.FindButton("Watch video"));
    }

    [Fact]
    public void A_video_for_an_item_that_waits_for_a_level_gives_nothing_and_frees_the_screen()
    {
        using var game = InShop();
        Browse(game, QeArmorGraystone);

        Shop.Model.UnlockLockItemWithAd();
        game.Walk.SitThrough(() => !Shop.Model.Locked);

        Assert.True(game.Logged("ITEM LOCK SELECT"));
        Assert.False(ShopManager.Instance.IsUnlocked(QeArmorGraystone));
        game.Press("Close").WaitFor<StartMenuViewModel>();
    }

    [Fact]
    public void A_coin_pack_pays_into_the_balance_and_its_count_starts_over()
    {
        using var game = InShop().Press("Coin tab");
        var pack = Shop.Model.SelectedEntry;

        for (int video = 0; video <= pack.item.rewardValue; video++)
        {
            WatchVideo(game);
        }

        Assert.Equal((11000, 11000, 1), (game.Coins, TopBarModel.Current.Money.Value, pack.rewardAdCount));
        Assert.False(InventoryManager.Instance.CheckInventory(pack.item.id));
        Assert.Null(UiProbe.FindButton("Buy"));
    }

    [Fact]
    public void Browsing_equips_what_is_owned_and_closing_takes_off_what_was_only_tried_on()
    {
        using var game = InShop(new GameStart { Items = [QeArmorHades] });
        var worn = PlayerController.Instance.playerArmorSkin.Material;
        Assert.Equal(QeArmorHades, Shop.Model.SelectedEntry.item.id);

        Browse(game, QeArmorDefault);
        Browse(game, QeArmorHerringbone);

        Assert.Equal(QeArmorDefault, PlayerData.SelectedArmor);
        Assert.Same(TextureOf(QeArmorHerringbone), Shop.View.playerArmorSkin.Material.Texture);
        Assert.Same(TextureOf(QeArmorHerringbone), worn.Texture);

        game.Press("Close").WaitFor<StartMenuViewModel>().Pass(1);

        Assert.Same(TextureOf(QeArmorDefault), worn.Texture);
        Assert.Contains(game.Events(), sent => sent.ToJsonString().Contains("Browse_Shop", StringComparison.Ordinal));
    }

    [Fact]
    public void The_entry_in_front_follows_a_drag_and_a_turn_made_before_the_pager_has_come_to_rest()
    {
        using var game = InShop();
        var pager = Shop.View.scrollSnap;
        var middle = pager.Rect.ScreenArea.Center;

        game.Drag(middle, middle - new Vector2(120, 0));
        game.Pass(1);
        Assert.Equal(QeArmorHerringbone, Shop.Model.SelectedEntry.item.id);

        game.Click(game.Button("Arrow tab").Point);
        game.Click(game.Button("Next").Point);
        game.Pass(1);
        Assert.Equal((5, QeArrowFire), (pager.PageCount, Shop.Model.SelectedEntry.item.id));
        Assert.Equal((true, false), (StoreScene.Instance.firearrow.Active, StoreScene.Instance.defarrow.Active));
    }

    [Fact]
    public void Without_a_video_the_shop_can_still_be_left_and_the_game_goes_on()
    {
        using var game = InShop(new GameStart { Prepare = _ => ServiceSettings.Current.Failing.Add("AdSupply") });
        game.ExpectError("MEDIATIONSERVICE");
        Browse(game, QeArmorHerringbone);
        Assert.False(game.Button("Watch video").Interactable);
        Assert.NotNull(Stage.Of(Assert.IsType<Camera>(Camera.Shown)));

        game.Press("Close").WaitFor<StartMenuViewModel>().Walk.UntilPlaying();

        Assert.Equal(1, Time.Scale);
        Assert.Null(Stage.Of(Assert.IsType<Camera>(Camera.Shown)));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("es-ES")]
    public void Every_page_fits_in_every_language(string culture)
    {
        using var game = InShop(new GameStart { Culture = culture, Level = 2 });
        foreach (var tab in Shop.View.Tabs.Reverse())
        {
            game.Press(tab).Pass(0.5f);
            foreach (var entry in Shop.Model.CurrentState.Value.items)
            {
                Browse(game, entry.item.id);
                Assert.Empty(UiProbe.Overflowing());
            }
        }
    }

    private static TestGame InShop(GameStart? start = null) => TestGame.AtStartMenu(start).Press("Shop").WaitFor<ShopViewModel>();

    private static Texture? TextureOf(string id) => (Catalogue.Entries[id].item as TexturedItem)?.GetTexture();

    private static void Browse(TestGame game, string id) => new Shopper(game).BrowseTo(id);

    private static void WatchVideo(TestGame game) => game.Press("Watch video").Walk.SitThrough(() => !Shop.Model.Locked);
}
