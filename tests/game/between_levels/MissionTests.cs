/*
 * Checks the missions screen and its badge on the map by saving kill and shot counts, then
 * claiming rewards by button. MapVisit.Begin writes the counts before the map opens, so the badge
 * and the rows are built from them. Payment is measured as the change in coins, and progress is
 * read back from PlayerData.
 */
using Quivren.Engine.UI;

namespace Quivren.Game.Tests;

public sealed class MissionTests
{
    /// <summary>
    /// A claim spends the target and keeps the rest: 12 kills at a target of 10 pay 500 and leave
    /// 2. Doubling pays 1000 but moves on just one step. The last row claims step 10 and returns to
    /// the first target and reward.
    /// </summary>
    [Theory]
    [InlineData("Claim Dead", 0, 12, 500, 2, 10, "+750 Coins")]
    [InlineData("Double Dead", 0, 12, 1000, 2, 10, "+750 Coins")]
    [InlineData("Claim Dead", 6, 45, 1700, 5, 40, "+1.8K Coins")]
    [InlineData("Claim Dead", 10, 40, 2000, 0, 10, "+500 Coins")]
    public void A_claim_pays_keeps_the_surplus_and_moves_on_a_step(
        string button, int step, int kills, int paid, int left, int target, string next)
    {
        using var game = MapVisit.Begin(save: () => (PlayerData.ArrowDeadRewardCount, PlayerData.ArrowDeadCount) = (step, kills));
        int before = game.Coins;

        game.Press("Missions").Press(button);
        if (button.StartsWith("Double", StringComparison.Ordinal))
        {
            game.WatchVideo();
        }

        Assert.Equal((paid, left, target), (game.Coins - before, PlayerData.ArrowDeadCount, PlayerData.ArrowDeadMax));
        Assert.Equal(next, game.Screen<MissionViewModel>().view.Rows[0].RewardValue.Text);
        // In each row the surplus is below the next target, so neither button may stay usable.
        Assert.False(game.Button("Claim Dead").Interactable || game.Button("Double Dead").Interactable);
    }

    [Fact]
    public void A_video_that_is_given_up_changes_nothing()
    {
        using var game = MapVisit.Begin(save: () => PlayerData.ArrowHeadShotCount = 5);
        int before = game.Coins;

        game.Press("Missions").Press("Double HeadShot");
        game.PassUntil(() => UiProbe.FindButton("Skip ad") is { Interactable: true });
        game.Click(game.Button("Skip ad").Point);
        game.Press("Close").Pass(1);

        // The 5 headshots must remain claimable, and time must run again after the aborted video.
        Assert.Equal((before, 5, 1f), (game.Coins, PlayerData.ArrowHeadShotCount, Time.Scale));
    }

    [Fact]
    public void The_maps_badge_counts_what_can_still_be_claimed()
    {
        // Both counts reach their first targets, so two missions are claimable. After both claims
        // the badge disappears instead of showing a zero.
        using var game = MapVisit.Begin(save: () => (PlayerData.ArrowHeadShotCount, PlayerData.ArrowExplosionShotCount) = (5, 3));
        var badge = MapVisit.Map.missionNotificationObje;
        Assert.Equal("2", badge.FindBelow<Label>()?.Text);

        game.Press("Missions").Press("Claim HeadShot").Press("Claim Explosion").Press("Close").Pass(1);

        Assert.False(badge.Active);
    }
}
