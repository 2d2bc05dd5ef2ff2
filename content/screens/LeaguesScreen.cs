/*
 * Builds the leagues popup: a standing area with the XP bar and two league badges, and below it a
 * paged ladder. Build makes the fixed parts, gives the popup's common nodes and the ladder to a
 * LeaderBoardView, and gives the league records, the labels and a row template to a
 * LeaderBoardViewModel. The ladder is empty at this point; Row is the recipe the template carries
 * for a single league, and it wires its own claim buttons.
 */
namespace Quivren.Content;

/// <summary>Lays out the leagues screen: the player's standing over a ladder that climbs upwards.</summary>
public static class LeaguesScreen
{
    private const float RowWidth = 890;
    private const float RowHeight = 280;
    private const int RowsShown = 4;

    public static LeaderBoardViewModel Build(UiRect canvas)
    {
        var popup = canvas.Popup("Leagues", 990, 1640);
        var panel = popup.Panel.At(0, -90);
        var standing = panel.Box("Standing", RowWidth, 300).Top(290);
        standing.Rays(380).Left(130);
        var bar = standing.Bar(440, 68, Tone.Violet).At(30, -10);
        var total = standing.Row(10).At(30, -96);
        total.Icon(Art.Xp, 68);

        // The window shows 4 rows of 280, so it is 1120 high, and a page step is one row upwards.
        // The end margin is (4 - 1) / 2 = 1.5 rows, which is what remains on either side of a row
        // centred in the window. The 2f matters: whole-number division would give 1.
        var ladder = panel.Well(RowWidth + 16, RowsShown * RowHeight).Bottom(616)
            .Pages(RowWidth, RowsShown * RowHeight, new Vector2(0, RowHeight), endMargin: (RowsShown - 1) / 2f);
        var view = popup.Node.Add(new LeaderBoardView
        {
            contentRoot = popup.Content.Node,
            backgroundBlocker = popup.Backdrop,
            screenBlocker = popup.Blocker,
            closeButton = popup.Close,
            elementsRoot = ladder.Content.Node,
            scrollSnap = ladder,
            leagueText = total.Text("", 48).Hugging(320),
        });
        return popup.Node.Add(new LeaderBoardViewModel
        {
            view = view,
            allLeagues = LeagueRecord.LoadAll(),
            rankItemElementPrefab = new Template("League", Row),
            progressImage = bar.Fill,
            RankNameText = standing.Text("", 76, 440).At(30, 84).Tinted(Ink.Gold),
            RankProgressText = bar.Text("", 40, 400),
            CurrentRankParent = standing.Box("Current league", 250, 250).Left(130).Node,
            NextRankParent = standing.Box("Next league", 160, 160).Right(90, -10).Node,
        });
    }

    private static void Row(SceneNode node)
    {
        const float buttonWidth = 240;
        var row = node.AsBox(RowWidth, RowHeight);
        // Rail and badge are both centred 104 from the left edge, and the rail is as high as the
        // row, so the rails of touching rows join into one line.
        var rail = row.Box("Rail", 34, RowHeight).Left(104).Patch(Ink.Outline);
        var climbed = rail.Patch(Tone.Green.Face).Stretched(8).With(line => line.FillKind = FillKind.Upwards);
        var rung = row.Image(Tone.Grey.Paint("Fill"), 110, 18).Tinted(Ink.Outline).Left(160);

        var card = row.Card(680, RowHeight - 20).Right(346);
        var prize = card.Round(Tone.Blue.Light.WithAlpha(0.55f), 150, 150, 32).BottomLeft(98, 104);
        // The two claim buttons and the two covers share this one box, lying exactly on top of
        // each other. What the player can press therefore depends on which of them are shown, and
        // the element gets all four for that purpose.
        var action = card.Box("Action", buttonWidth, 116).BottomRight(140, 100);
        var claim = action.Button("Claim", Tone.Gold, buttonWidth, 116);
        var video = action.Button("Claim", Tone.Violet, buttonWidth, 116).Named("Claim with video");

        // The cover is slightly larger than the buttons, 244 by 122 against 240 by 116, and it
        // blocks the pointer, so a button beneath it is neither seen at the edges nor pressed.
        var needed = action.Round(Ink.Well, buttonWidth + 4, 122, 26).With(cover => cover.BlocksPointer = true);
        var amount = needed.Row(8).At(0, 22);
        amount.Icon(Art.Lock, 52);
        needed.Caption("XP to go", 32, 220).At(0, -32).Tinted(Ink.Soft);

        var claimed = action.Round(Ink.Well, buttonWidth + 4, 122, 26).With(cover => cover.BlocksPointer = true);
        claimed.Icon(Art.Check, 72).At(0, 22);
        claimed.Caption("Claimed", 32, 220).At(0, -32).Tinted(Ink.Good);

        var element = node.Add(new RankItemElement
        {
            rankIconParent = row.Box("Badge", 190, 190).Left(104).Node,
            rankName = card.Text("", 52, 350).TopLeft(203, 44).Aligned(TextAlign.Start),
            RewardCountText = card.Text("", 32, 260).TopRight(156, 46).Aligned(TextAlign.End).Tinted(Ink.Soft),
            rewardImage = prize.Image(null, 130, 130),
            rewardName = card.Text("", 42, 215).Sized(215, 130).BottomLeft(298, 104).Aligned(TextAlign.Start).Tinted(Ink.Gold),
            XpText = amount.Text("", 48).Hugging(160),
            XpArea = needed.Node,
            lineImage = rung,
            ProgressImage = climbed,
            ClaimButton = claim,
            ClaimAdButton = video,
            ClaimedObject = claimed.Node,
        });
        // The handlers are methods of the element, and the element needs the finished buttons, so
        // the subscription can only come after both exist.
        claim.Clicked += element.GetReward;
        video.Clicked += element.GetAdReward;
    }
}
