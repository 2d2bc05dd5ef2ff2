/*
 * Tests the league screen: the player's league and progress, the claiming of rewards, their
 * wording in several languages, and the simulated board. MapVisit.Begin starts a game whose save
 * callback plants experience and claimed rewards, Open brings up the screen, and Row picks a
 * league's row by its index from zero. Claims are stored in PlayerData.RankRewardedIDs as a list
 * of numbers one higher than that index, with an "A" added for the video reward.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Quivren.Content;
using Quivren.Engine.UI;
using Quivren.Playtest;

namespace Quivren.Game.Tests;

public sealed class LeagueTests
{
    // The shipped leagues begin at 0, 250, 650 ... 5,800 and 7,300.
    [Theory]
    [InlineData(0, "Wood", "0/250 XP", 0, 0.5f)]
    [InlineData(350, "Bronze", "100/400 XP", 0.25f, 0.75f)]
    [InlineData(6100, "Diamond", "300/1,500 XP", 0.2f, 0.7f)]
    [InlineData(7400, "Legend", "100/0 XP", 1, 1)]
    public void The_screen_shows_the_league_and_the_way_to_the_next(int xp, string league, string progress, float bar, float line)
    {
        using var game = MapVisit.Begin(save: () => PlayerData.AllTimeXp = xp);

        var screen = Open(game);

        Assert.Equal((league, progress), (screen.RankNameText.Text, screen.RankProgressText.Text));
        Assert.Equal(bar, screen.progressImage.Fill, 0.001f);
        Assert.Equal(line, Row(screen, screen.GetCurrentRankIndex(screen.GetCurrentRank())).ProgressImage.Fill, 0.001f);
    }

    [Fact]
    public void Experience_below_the_first_threshold_gives_the_first_league()
    {
        using var game = MapVisit.Begin(save: () => PlayerData.AllTimeXp = -5);

        Assert.Equal("Wood", Open(game).GetCurrentRank().leagueName);
    }

    [Fact]
    public void Each_reward_of_a_reached_league_is_given_once_and_stays_claimed()
    {
        using var game = MapVisit.Begin(save: () => PlayerData.AllTimeXp = 300);
        var screen = Open(game);
        var (bronze, silver, before) = (Row(screen, 1), Row(screen, 2), game.Coins);

        game.Press(bronze.ClaimButton);
        // A claim locks the close button for the moment; the press on Close further down relies on
        // its being released again.
        Assert.False(screen.view.closeButton.Interactable);
        game.Press(bronze.ClaimAdButton).WatchVideo();
        // Calls the handlers directly, past the buttons: Bronze has already paid both rewards, and
        // Silver starts at 650 XP, which 300 does not reach. None of the three calls may add
        // coins, an event or an ID.
        bronze.GetReward();
        bronze.GetAdReward();
        silver.GetReward();
        game.Press("Close").Pass(1);

        Assert.Equal(
            ["Popup_Open", "Claim", "Rewarded_Claim", "Popup_Closed"],
            game.Events().SelectMany(sent => Regex.Matches(sent.ToJsonString(), "\"RankUp_Action\":\"(\\w+)\""))
                .Select(match => match.Groups[1].Value));
        game.Restart();
        // Bronze paid 500 plus 1,000 for the video. Wood was reached but never claimed, so no "1"
        // is stored. Reading after a restart shows that the claims were saved.
        Assert.Equal((before + 500 + 1000, "2,2A"), (game.Coins, PlayerData.RankRewardedIDs));
    }

    [Fact]
    public void The_ladder_opens_at_the_first_unclaimed_league_whose_item_is_then_worn()
    {
        using var game = MapVisit.Begin(save: () => (PlayerData.AllTimeXp, PlayerData.RankRewardedIDs) = (1300, "1,2,3"));
        var screen = Open(game);

        game.Press(Row(screen, 3).ClaimButton);

        // IDs 1 to 3 cover the rows 0 to 2, so the ladder opens at row 3.
        Assert.Equal((3, "qe-Armor-Silenthorn"), (screen.view.scrollSnap.CurrentPage, PlayerData.SelectedArmor));
        Assert.NotNull(ScreenWalk.PointToPress(Row(screen, 3).ClaimAdButton));
    }

    // Wood and Bronze are claimed, Bronze's video is not watched, Silver is reached and Gold is far off.
    [Fact]
    public void A_rows_count_tells_whether_its_reward_was_claimed()
    {
        using var game = MapVisit.Begin(save: () => (PlayerData.AllTimeXp, PlayerData.RankRewardedIDs) = (700, "1,2"));
        var screen = Open(game);

        Assert.Equal(
            ["1/1 Reward", "1/1 Reward", "0/1 Reward", "0/1 Reward"],
            Enumerable.Range(0, 4).Select(index => Row(screen, index).RewardCountText.Text));
        // The claimed sign needs the video reward too: Bronze counts 1/1 but lacks the sign, while
        // Wood has no video reward and shows it.
        Assert.Equal(
            [true, false, false, false], Enumerable.Range(0, 4).Select(index => Row(screen, index).ClaimedObject.Active));
    }

    // Wood has no video reward and Bronze has one of 1,000 coins. A claim shows at once what the row shows when drawn anew.
    [Theory]
    [InlineData("en-US", "1/1 Reward", "1,000 Coins")]
    [InlineData("de-DE", "1/1 Belohnung", "1.000 Münzen")]
    public void A_claim_shows_the_count_and_the_video_reward_with_its_amount_at_once(string culture, string count, string video)
    {
        using var game = MapVisit.Begin(new GameStart { Level = 2, Culture = culture }, () => PlayerData.AllTimeXp = 300);
        var screen = Open(game);

        game.Press(Row(screen, 0).ClaimButton).Press(Row(screen, 1).ClaimButton);
        // Captured before any time passes, to compare with the same rows after closing and
        // opening. The wait that follows gives the close button, locked by the claims, time to
        // come back.
        var claimed = Shown(screen);
        game.Pass(2);
        game.Press("Close");

        Assert.Equal([(count, true, ""), (count, true, video)], claimed);
        Assert.Equal(claimed, Shown(Open(game)));

        static List<(string, bool, string)> Shown(LeaderBoardViewModel screen) =>
        [
            (Row(screen, 0).RewardCountText.Text, Row(screen, 0).ClaimedObject.Active, ""),
            (Row(screen, 1).RewardCountText.Text, Row(screen, 1).ClaimAdButton.Node.Active, Row(screen, 1).rewardName.Text),
        ];
    }

    [Theory]
    [InlineData("en-US", "1,000 Coins")]
    [InlineData("de-DE", "1.000 Münzen")]
    [InlineData("es-ES", "1.000 Monedas")]
    public void A_coin_reward_is_written_with_thousands_separators_in_the_games_language(string culture, string silver)
    {
        using var game = MapVisit.Begin(new GameStart { Level = 2, Culture = culture });

        Assert.Equal(silver, Row(Open(game), 2).rewardName.Text);
    }

    [Fact]
    public void Opening_the_screen_again_adds_no_rows_and_no_badges()
    {
        using var game = MapVisit.Begin();
        // Counts the whole node tree, so anything added by a second opening changes the number.
        int nodes = Open(game).Node.Tree().Count();

        game.Press("Close");

        Assert.Equal(nodes, Open(game).Node.Tree().Count());
    }

    [Fact]
    public void The_simulated_board_seats_the_player_among_ten_rows()
    {
        using var game = MapVisit.Begin();
        var screen = Open(game);
        // The templates must be in place before OrderBoard builds the rows. Their names become the
        // node names by which the player's row is found below.
        screen.leaderBoardItemElementPrefab = new Template("Rival", BoardRow);
        screen.leaderBoardItemPlayerPrefab = new Template("Player", BoardRow);
        screen.Model.playerOrder = 4;

        screen.OrderBoard();
        screen.ShowWithAnim();
        game.Pass(5);

        // Parsing allows no thousands separators, so the points must be written as plain digits.
        var points = screen.elements.Select(row => int.Parse(row.xpPoint.Text, CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(Enumerable.Range(1, 10).Reverse(), screen.elements.Select(row => row.leaderBoardPosId));
        // Sorting and removing duplicates changes nothing only if the points rise strictly, from
        // tenth place at the start of the list to first at its end.
        Assert.Equal(points.Order().Distinct(), points);
        Assert.Equal("4.", screen.elements.Single(row => row.Node.Name == "Player").leaderBoardOrder.Text);
        Assert.All(screen.elements, row => Assert.Equal(1, row.Fade.Alpha));
    }

    private static void BoardRow(SceneNode node)
    {
        var row = node.AsBox(800, 100);
        // Rows start invisible, so the final check of alpha 1 proves that ShowWithAnim faded each
        // of them in.
        node.Add(new FadeGroup { Alpha = 0 });
        node.Add(new LeaderBoardItemElement
        {
            name = row.Text("", 40),
            leaderBoardOrder = row.Text("", 40),
            xpPoint = row.Text("", 40),
            xpUpIndicator = row.Icon(Art.Up, 40),
            xpDownIndicator = row.Icon(Art.Down, 40),
        });
    }

    private static LeaderBoardViewModel Open(TestGame game)
    {
        game.Press("Leagues").WaitFor<LeaderBoardViewModel>().Pass(1);
        return game.Screen<LeaderBoardViewModel>();
    }

    private static RankItemElement Row(LeaderBoardViewModel screen, int index) =>
        screen.view.scrollSnap.PageAt(index).Get<RankItemElement>();
}
