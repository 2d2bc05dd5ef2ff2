using Quivren.Engine.UI;
using Quivren.Playtest;
using Quivren.Services;
using static Models.CarrowinItemIds;

namespace Quivren.Game.Tests;

public sealed class LootBoxTests
{
    [Fact]
    public void A_box_that_is_still_filling_shows_how_far_it_is_and_leads_on()
    {
        using var game = TestGame.InLevel();
        LootBoxModel.LootBox(0.25f, 0.5f, LootBoxManager.Instance.lootBoxes[0]);
        game.Pass(1);

        Assert.True(UiProbe.Shows("50%"));
        Assert.Null(UiProbe.FindButton("Claim loot"));

        game.Press("Continue").Walk.UntilPlaying();
        game.Step(2);
        Assert.Equal((QeArmorDefault, 1f), (PlayerData.SelectedArmor, Time.Scale));
    }

    [Theory]
    [InlineData("Claim loot", QeArmorGraystone)]
    [InlineData("No Thanks", QeArmorMoorgilet)]
    public void A_full_box_gives_its_reward_and_another_for_a_video(string button, string worn)
    {
        using var game = AtBoxAfterWinning(4);
        game.Pass(2);
        Assert.Null(UiProbe.FindButton("No Thanks"));
        game.Pass(2);
        Assert.True(UiProbe.Shows("GRAYSTONE") && UiProbe.Shows("5,300 Coins"));

        game.Press(button).Walk.UntilPlaying();

        Assert.Equal(worn, PlayerData.SelectedArmor);
        Assert.True(ShopManager.Instance.IsUnlocked(QeArmorMoorgilet));
        Assert.Equal(button == "Claim loot", ShopManager.Instance.IsUnlocked(QeArmorGraystone));
    }

    [Fact]
    public void A_box_of_coins_pays_each_of_its_packs_once()
    {
        using var game = AtBoxAfterWinning(14);
        int before = game.Coins;
        Assert.True(before > 10000);

        game.Press("Claim loot").Walk.UntilPlaying();

        Assert.Equal(before + 10000, game.Coins);
        Assert.False(InventoryManager.Instance.CheckInventory(QeCoin10K));
    }

    [Theory]
    [InlineData(true, "CONTINUE")]
    [InlineData(false, "No Thanks")]
    public void A_full_box_can_be_left_when_its_prize_is_owned_or_there_is_no_video(bool owned, string button)
    {
        using var game = AtBoxAfterWinning(4, new GameStart
        {
            Items = owned ? [QeArmorGraystone] : [],
            Prepare = owned ? null : _ => ServiceSettings.Current.Failing.Add("AdSupply"),
        });
        game.ExpectError("MEDIATIONSERVICE");
        game.Pass(4);
        Assert.False(UiProbe.FindButton("Claim loot") is { Interactable: true });

        // Twice: a second press during the fade must not skip a level.
        var point = game.Button(button).Point;
        game.Click(point);
        game.Click(point);
        game.Walk.UntilPlaying();
        game.Step(2);

        Assert.Equal((4, 1f), (PlayerData.LastPlayedLevel, Time.Scale));
    }

    private static void UseTheShortestLevelFor(int level) =>
        Assets.Register($"LevelPrefabs/Level{level:D2}", () => Assets.Load<Template>("LevelPrefabs/Level01"));

    private static TestGame AtBoxAfterWinning(int level, GameStart? start = null)
    {
        var game = TestGame.InLevel((start ?? new GameStart()) with
        {
            Level = level,
            Prepare = run =>
            {
                start?.Prepare?.Invoke(run);
                UseTheShortestLevelFor(level);
                UseTheShortestLevelFor(level + 1);
            },
        });
        Assert.True(new Archer(game).WinLevel());
        game.Walk.Until(game.IsOpen<LootBoxViewModel>);
        return game;
    }
}
