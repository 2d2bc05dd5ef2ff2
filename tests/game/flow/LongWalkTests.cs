/*
 * Plays six levels in one test, with Archer shooting and the buttons pressed as a player would,
 * and follows the coins throughout. The helpers share _game and _ledger, so their order matters:
 * Win ends a level, Collect needs the filled victory screen and leaves it, and Book must follow
 * each payment before the next one. A payment left unbooked fails at the next Book.
 */
using System.Globalization;
using Quivren.Engine.UI;
using Quivren.Playtest;

namespace Quivren.Game.Tests;

/// <summary>
/// A new player's first five levels and all that lies between them, by the pointer alone, with a ledger kept on the side.
/// </summary>
public sealed class LongWalkTests : IDisposable
{
    private const string Bow = CarrowinItemIds.QeWeaponYewwarp;
    private const string Armor = CarrowinItemIds.QeArmorHerringbone;

    private readonly TestGame _game = TestGame.AtStartMenu();
    /// <summary>
    /// Has to equal the coins a new game starts with, as Book compares whole balances and not
    /// changes.
    /// </summary>
    private int _ledger = 1000;

    private VictoryView Victory => _game.Screen<VictoryViewModel>().view;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_coins_add_up_from_the_start_menu_to_a_level_played_in_new_gear()
    {
        Collect(Win().WaitFor<VictoryViewModel>());

        // Collect is not used here, because the multiplied pay takes the place of the plain one.
        // The total is read before the press and the factor after it, and the cast drops any
        // fraction.
        int total = Amount(Win().WaitFor<VictoryViewModel>().Screen<VictoryViewModel>().view.earnedMoneyIndicator);
        _game.Press("Multiply");
        int multiplied = (int)(total * Victory.gambling.rewardCount);
        _game.WaitForMap();
        Book(multiplied);

        // The rating comes up before the victory screen is filled in, so the star is pressed
        // between the win and the wait.
        Collect(Win().Press("Star 5").WaitFor<VictoryViewModel>());
        Assert.True(PlayerData.RatedUs);

        Collect(Win().WaitFor<VictoryViewModel>());
        // The loot box gives an item and no coins, so nothing is booked until the daily reward
        // behind it is taken.
        _game.WaitFor<LootBoxViewModel>().Press(_game.Screen<LootBoxViewModel>().view.simpleClaimButton);
        Assert.True(InventoryManager.Instance.CheckInventory(CarrowinItemIds.QeArmorMoorgilet));
        _game.WaitFor<DailyRewardViewModel>().Press("Take");
        Book(250);

        Collect(Win().WaitFor<VictoryViewModel>());
        ClaimMissionAndLeague();
        GoShopping();

        _game.Press(_game.Map.continueButton).AssertPlayable();
        AssertWearsTheNewGear();
        Collect(Win().WaitFor<VictoryViewModel>());

        _game.Restart();
        // A restart must neither lose coins nor pay any twice.
        Book(0);
        AssertWearsTheNewGear();
        Assert.True(UiProbe.Shows("LEVEL 7"));
    }

    /// <summary>
    /// Keeps only the digits, so "+1,300" gives 1300. A minus sign or a decimal point is lost too,
    /// and a label without digits makes Parse throw.
    /// </summary>
    private static int Amount(Label label) => int.Parse([.. label.Text.Where(char.IsAsciiDigit)], CultureInfo.InvariantCulture);

    private static void AssertWearsTheNewGear()
    {
        var (player, shop) = (PlayerController.Instance, ShopManager.Instance);
        Assert.Equal((Bow, Armor, 9), (PlayerData.SelectedGun, PlayerData.SelectedArmor, Gun.gun.Clip));
        // Compares the texture objects themselves: the right ids in the saved data do not show
        // that the player's model has been dressed.
        Assert.Same(((TexturedItem)shop.shopEntries[Bow].item).GetTexture(), player.playerWeaponSkin.Material.Texture);
        Assert.Same(((TexturedItem)shop.shopEntries[Armor].item).GetTexture(), player.playerArmorSkin.Material.Texture);
    }

    /// <summary>
    /// Returns without waiting for the victory screen, so that a caller can first deal with what
    /// comes up before it.
    /// </summary>
    private TestGame Win()
    {
        _game.Walk.UntilPlaying();
        Assert.True(new Archer(_game).WinLevel());
        return _game;
    }

    private void Collect(TestGame game)
    {
        int total = Amount(Victory.earnedMoneyIndicator);
        Label[] lines = [Victory.headMoneyIndicator, Victory.oneShotTwoKillIndicator, Victory.exMoneyIndicator, Victory.completeIndicator];
        // The total has to be the sum of the four lines shown above it, before it is trusted as
        // the amount to book.
        Assert.Equal(total, lines.Sum(Amount));
        game.Press(Victory.continueButton);
        Book(total);
    }

    private void ClaimMissionAndLeague()
    {
        _game.Press(_game.Map.missionButton).WaitFor<MissionViewModel>();
        var mission = _game.Screen<MissionViewModel>().view.Rows.First(row => row.ClaimButton.Interactable);
        int reward = Amount(mission.RewardValue);
        _game.Press(mission.ClaimButton);
        Book(reward);

        _game.Press("Close").Press(_game.Map.leaderBoardButton).WaitFor<LeaderBoardViewModel>().Pass(1);
        var league = _game.Screen<LeaderBoardViewModel>().view.contentRoot.FindAllBelow<RankItemElement>()
            .First(row => ScreenWalk.PointToPress(row.ClaimButton) is not null);
        reward = Amount(league.rewardName);
        _game.Press(league.ClaimButton);
        Book(reward);
        _game.Press("Close");
    }

    private void GoShopping()
    {
        var shop = _game.Screen<ShopViewModel>();
        _game.Press(_game.Map.shopButton).Press(shop.view.bowCategoryButton);
        TurnTo(Bow);
        // The display follows the item on show, so the price is read after turning to the bow and
        // before buying it.
        int price = Amount(shop.view.moneyTextDisplay);
        _game.Press("Buy");
        Book(-price);

        _game.Press(shop.view.armorCategoryButton);
        TurnTo(Armor);
        for (int video = 0; video < 2; video++)
        {
            // Checked ahead of each video: neither none nor one may unlock the armor, only the
            // second.
            Assert.False(ShopManager.Instance.IsUnlocked(Armor));
            _game.Press("Watch video").Press("Close ad").Pass(1);
        }

        Book(0);
        _game.Press("Close");

        void TurnTo(string id)
        {
            _game.Pass(1);
            // The sign gives the direction: from page 1 to index 4 is 3, three presses of "Next";
            // from page 2 to index 0 is -2, two of "Previous".
            int turns = shop.Model.CurrentState.Value.items.FindIndex(entry => entry.item.id == id) - shop.CurrentPage;
            for (int i = 0; i < Math.Abs(turns); i++)
            {
                _game.Press(turns > 0 ? "Next" : "Previous").Pass(1);
            }
        }
    }

    /// <summary>Enters a change, and holds the ledger against the inventory and against the counter once it has counted.</summary>
    private void Book(int change)
    {
        _ledger += change;
        _game.Pass(2);
        Assert.Equal((_ledger, _ledger), (_game.Coins, Amount(_game.Screen<TopBarViewModel>().view.moneyIndicator)));
    }
}
