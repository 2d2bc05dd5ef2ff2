/*
 * Checks how numbers are written on screen, from the top bar through the daily rewards, shop,
 * missions and leagues to the victory screen. SystemCulture changes the culture of the running
 * thread, while GameStart.Culture tells the game which system it runs on. The expected texts are
 * written in English form and converted to the separators of the row. After a group of screens,
 * UiProbe.Undrawable is asked for glyphs that cannot be drawn.
 */
using System.Globalization;
using Quivren.Engine.UI;
using Quivren.Playtest;
using static Models.CarrowinItemIds;

namespace Quivren.Game.Tests;

public sealed class ShownNumberTests
{
    // The game speaks English on a system in a language that it does not know. There, the system's own separators are
    // glyphs that the font lacks (Arabic) or a narrow space (French).
    [Theory]
    [InlineData("en-US", ",", ".")]
    [InlineData("ar-SA", ",", ".")]
    [InlineData("fr-FR", ",", ".")]
    [InlineData("de-DE", ".", ",")]
    [InlineData("es-ES", ".", ",")]
    public void Money_has_thousands_separators_and_numbers_follow_the_games_language_not_the_system(
        string system, string thousands, string decimals)
    {
        // Declared before the game, so it is disposed after it: the game shuts down while the
        // test's culture is still in force.
        using var _ = new SystemCulture(system);
        using var game = TestGame.AtStartMenu(new GameStart { Culture = system, Coins = 12345 });
        // The underscore holds the place of the comma, since swapping directly would mix up the
        // two signs. For German, "1,000.5" becomes "1_000.5", then "1_000,5" and at last
        // "1.000,5".
        string Written(string english) => english.Replace(",", "_").Replace(".", decimals).Replace("_", thousands);

        game.Pass(2);
        Assert.Equal(Written("12,345"), game.Screen<TopBarViewModel>().view.moneyIndicator.Text);

        var daily = game.Press("Daily").WaitFor<DailyRewardViewModel>().Screen<DailyRewardViewModel>().Model.DailyRewardItems;
        // Days that give an item are left out, as their cards carry no coin amount to compare.
        Assert.Equal(Written("+250 +500 +1,000 +1,500 +2,500"), string.Join(' ', [.. daily.Values
            .Where(card => card.DailyRewardItemData?.rewardedItem is null).Select(card => card.InfoText.Text)]));
        Assert.Empty(UiProbe.Undrawable());

        var shop = game.Press("Close").Press("Shop").WaitFor<ShopViewModel>().Screen<ShopViewModel>().View;
        game.Press(shop.Tabs.First(tab => tab.Page == ShopItemCategory.Bow));
        new Shopper(game).BrowseTo(QeWeaponYewwarp);
        // One bow covers both signs: its price needs the thousands separator and its stability the
        // decimal one.
        Assert.Equal((Written("3,000"), Written("+0.5")), (shop.moneyTextDisplay.Text, shop.gunStability.Text));
        game.Press(shop.Tabs.First(tab => tab.Page == ShopItemCategory.Coin));
        Assert.Equal(Written("+10,000"), shop.moneyTextDisplay.Text);
        Assert.Empty(UiProbe.Undrawable());

        game.Press("Close").WaitFor<StartMenuViewModel>().Walk.UntilPlaying();
        var victory = game.WinAtOnce().WaitFor<VictoryViewModel>().Screen<VictoryViewModel>().view;
        game.Pass(2);
        Assert.EndsWith(Written(" 0.00m"), victory.bestDistance.Text);
        Assert.Empty(UiProbe.Undrawable());
    }

    // At level 6 the victory offers the multiplier bar; at 140 XP, Gold is 1,060 XP away; the fourth kill reward is 1,500.
    [Fact]
    public void German_writes_the_leagues_the_missions_the_level_and_the_chest_progress_in_its_own_way()
    {
        using var game = TestGame.InLevel(new GameStart { Level = 6, Culture = "de-DE" });
        PlayerData.IsDailyRewardShowed = true;
        game.Pass(1);
        Assert.Equal("LEVEL 6", game.Screen<TopBarViewModel>().view.levelIndicator.Text);

        var victory = game.WinAtOnce().WaitFor<VictoryViewModel>().Screen<VictoryViewModel>().view;
        game.Pass(2);
        // German puts a space before the percent sign. The number itself is left open.
        Assert.Matches(@"^\d+ %$", victory.lootBoxText.Text);
        Assert.Equal(
            ["2x", "2,5x", "3x", "2,5x", "2x"],
            victory.gambling.ZoneImages.Select(zone => zone.Node.FindBelow<Label>()?.Text));
        Assert.Empty(UiProbe.Undrawable());
        game.Press(victory.continueButton).WaitForMap();

        (PlayerData.AllTimeXp, PlayerData.ArrowDeadRewardCount) = (140, 3);
        game.Press("Missions").WaitFor<MissionViewModel>().Pass(1);
        // Three claimed rewards put the fourth, 1,500, in the row; shortened to thousands, it
        // needs a decimal comma.
        Assert.Equal("+1,5K Münzen", game.Screen<MissionViewModel>().view.Rows[0].RewardValue.Text);
        game.Press("Close").Press("Leagues").WaitFor<LeaderBoardViewModel>().Pass(1);
        var gold = game.Screen<LeaderBoardViewModel>().view.scrollSnap.PageAt(3).Get<RankItemElement>();
        // Gold is page 3 of the leagues. The page shows the XP still missing, not the league's
        // threshold: 1,200 - 140 = 1,060.
        Assert.Equal("1.060", gold.XpText.Text);
        Assert.Empty(UiProbe.Undrawable());
    }

    /// <summary>As on a machine set to that culture, for the length of a test.</summary>
    private sealed class SystemCulture : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so this captures the culture from
        /// before the change.
        /// </summary>
        private readonly (CultureInfo Formats, CultureInfo Texts) _before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);

        public SystemCulture(string name) => CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(name);

        /// <summary>
        /// Without this, tests that run later on the same thread would inherit the foreign culture.
        /// </summary>
        public void Dispose() => (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = _before;
    }
}
