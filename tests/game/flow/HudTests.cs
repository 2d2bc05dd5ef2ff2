/*
 * Calls the HUD's managers directly with chosen values, rather than playing until they arise, and
 * compares what the panels show and count. The managers are reached through static members, so
 * each test begins its game before it reads them.
 */
using Quivren.Playtest;

namespace Quivren.Game.Tests;

public sealed class HudTests
{
    [Fact]
    public void Targets_are_counted_by_kind_and_pay_by_the_share_that_is_down()
    {
        using var game = TestGame.AtStartMenu();
        var panel = TargetUIManager.Instance;
        panel.ResetTargets();
        foreach (var kind in new[] { HitObjectType.Tank, HitObjectType.Car, HitObjectType.Wood, HitObjectType.Car, HitObjectType.Car })
        {
            panel.CreateOrUpdate(kind, IsEnemy: false);
        }

        // One tank of one and two cars of three go down. The wood gets no row, and the ship, never
        // added, gets none either, which leaves a finished row and an unfinished one. The pay of
        // 166 matches 100 for the full kind plus two thirds of 100, without the fraction.
        Array.ForEach([TargetUIs.Tank, TargetUIs.Car, TargetUIs.Car, TargetUIs.Ship], panel.DestroyTargetCountIncrease);

        Assert.Equal(166, panel.CalculateEarnedMoneyForWin());
        Assert.Equal([true, false], panel.Root.FindAllBelow<TargetItemElement>().Select(row => row.DestroyedIcon.Node.Active));
    }

    [Fact]
    public void Each_enemy_has_an_indicator_at_the_cover_and_none_has_on_the_way_there()
    {
        using var game = TestGame.InLevel(new GameStart { Level = 2 });
        var arrows = IndicatorManager.Instance.Root.Children;
        Assert.Empty(arrows);

        // This takes the game on to the cover: the list is empty before it and holds one arrow for
        // each enemy after it.
        game.AssertPlayable();

        Assert.Equal(EnemyManager.Instance.enemyList.Count, arrows.Count);
        Assert.All(arrows, arrow => Assert.Equal(270, arrow.LocalEuler.Z, 0.1f));
    }

    [Fact]
    public void A_head_shot_shows_its_distance_and_only_a_longer_one_is_the_new_best()
    {
        using var game = TestGame.InLevel();
        var hud = DistanceGUIManager.distanceGUI;

        hud.ShowIcon(IconState.HeadShot, 25.3f);
        // 25.3 comes out as 50 and 10 as 20: twice the distance given, without the fraction. The
        // second shot leaves the best at 50.
        Assert.Equal(("Best Distance: 50 m.\n", Color.Green), (hud.distanceText.Text, hud.distanceText.Color));
        hud.ShowIcon(IconState.HeadShot, 10);
        Assert.Equal(("20 m.\n", Color.Red, 50), (hud.distanceText.Text, hud.distanceText.Color, PlayerData.BestDistance));

        hud.InfoPanelControl(missionInfoState.Tank);
        hud.TargetPanelControl(targetState.Tank);
        game.Step(2);
        Assert.True(UiProbe.Shows("Tank hit!") && !hud.DistancePanel.Active);
        // The info panel goes by itself within this time, while the target's entry stays.
        game.Pass(3.2f);
        Assert.False(hud.infoPanel.Active);
        Assert.Single(hud.targetsObj.Children);
    }

    [Fact]
    public void No_more_coins_fly_than_are_idle_and_all_come_back()
    {
        using var game = TestGame.AtStartMenu();
        var coins = CoinManager.Instance;

        coins.AddCoinsHouse(coins.maxCoins + 10);
        game.Pass(1.1f);
        // The first call asks for ten more than there are, and only maxCoins are counted. These
        // three can fly only if the earlier ones have come back by now, hence the wait before
        // them.
        coins.AddCoinsHouse(3);
        game.Pass(1.1f);

        Assert.Equal(coins.maxCoins + 3, coins.Coins);
    }

    [Fact]
    public void The_tutorials_quiver_is_not_low_and_offers_are_found_by_level()
    {
        using var game = TestGame.AtStartMenu();
        var offers = OfferWallManager.Instance;

        Assert.False(TargetsManager.Instance.CheckClip());
        Assert.False(offers.TryGetOfferProgress(0, out _));
        // With no offers the loop below would pass without checking anything.
        Assert.NotEmpty(offers.OfferItems);
        foreach (var listed in offers.OfferItems)
        {
            Assert.True(offers.TryGetOfferProgress(listed.AndroidLevelId, out var offer));
            // After each lookup the offer wall's screen has to hold the id of the offer just
            // found.
            Assert.Equal(offer.originalID, game.Screen<OfferWallViewModel>().originalID);
        }
    }
}
