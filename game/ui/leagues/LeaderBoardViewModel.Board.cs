/*
 * Builds a ladder of invented rivals and puts the player's row among them. OrderBoard drives it:
 * MakeRivals fills the list if it is empty, then SeatPlayer swaps one row for the player's, turns
 * the list round and spaces the rows. The place and the lowest score come from the model, so they
 * must be set before the call. DestroyBoard empties the list, which lets new rivals be made.
 */
namespace ViewModels;

// A board of made-up rivals around the player. No shipped screen shows it.
public sealed partial class LeaderBoardViewModel
{
    private const float RowStep = 175;
    private const float BoardMiddle = 25.5f;
    private const float ButtonPulseScale = 1.05f;
    private const float FirstFadeSeconds = 0.1f;
    private const float FadeStepSeconds = 0.5f;
    private const float OpenDelay = 1;

    public Template? leaderBoardItemElementPrefab { get; set; }

    public Template? leaderBoardItemPlayerPrefab { get; set; }

    public List<LeaderBoardItemElement> elements { get; private set; } = [];

    public int maxFakePlayer { get; init; } = 10;

    /// <summary>Whether the player's row shows the arrow up.</summary>
    public bool playerXpUpDown { get; set; }

    public IReadOnlyList<string> randNames { get; init; } =
    [
        "Ada", "Bruno", "Cleo", "Dario", "Elin", "Farid", "Greta", "Hugo", "Ines", "Jonas", "Kira", "Leon", "Mina", "Nico", "Olga",
        "Pablo", "Quinn", "Rosa", "Sami", "Tara", "Umar", "Vera", "Wim", "Xenia", "Yuki", "Zoe", "Arlo", "Bea", "Cyrus",
    ];

    public void OrderBoard()
    {
        Model.currentLeague = Model.SavedLeague;
        if (Model.currentLeague is { } league && leaderBoardItemElementPrefab is { } rival
            && leaderBoardItemPlayerPrefab is { } player)
        {
            if (elements.Count == 0)
            {
                MakeRivals(rival, league);
            }

            // Places count from 1, so the default of 0, or a place beyond the rivals made, seats
            // no player.
            if (Model.playerOrder >= 1 && Model.playerOrder <= elements.Count)
            {
                SeatPlayer(player, league, Model.playerOrder);
            }
        }

        if (view.leaguesButton is { } button)
        {
            Model.SetAnimState(button.Node, highlighted: true, animated: true, ButtonPulseScale);
        }
    }

    public void ShowWithAnim()
    {
        foreach (var (index, row) in elements.Index())
        {
            // Rows later in the list take longer to appear: 0.1, 0.6, then 1.1 seconds.
            row.Fade.TweenAlpha(1, FirstFadeSeconds + (index * FadeStepSeconds));
        }
    }

    public void DestroyBoard()
    {
        elements.ForEach(row => row.Node.Destroy());
        elements.Clear();
    }

    public void OpenLeaderBoard() => After(Wait.Seconds(OpenDelay), () => UIManager.Instance.ShowLeaderBoard(null));

    private void MakeRivals(Template template, LeagueItem league)
    {
        // Goes from the last place to the first, adding points on the way and inserting at the
        // front, so a place sits at its number less one. From a start of 100 with a draw of 4,
        // place 10 shows 100 and place 9 shows 104.
        int points = Model.fakePointStart;
        for (int place = maxFakePlayer; place > 0; place--)
        {
            string name = Dice.Looks.Pick(randNames);
            var row = MakeRow(template, league, place, rising: Dice.Looks.Chance(0.5f));
            (row.name.Text, row.xpPoint.Text) = (name, ShownNumbers.Amount(points));
            points += Dice.Looks.Whole(2, 7);
            elements.Insert(0, row);
        }
    }

    private void SeatPlayer(Template template, LeagueItem league, int place)
    {
        view.leagueImage?.Sprite = league.leagueImage;
        view.leagueText.Text = ShownNumbers.Amount(PlayerData.AllTimeXp);

        // The player takes over the points text of the rival in that place, which keeps the scores
        // in order whatever the real experience is.
        var replaced = elements[place - 1];
        elements[place - 1] = MakeRow(template, league, place, playerXpUpDown);
        elements[place - 1].xpPoint.Text = replaced.xpPoint.Text;
        replaced.Node.Destroy();

        // The last place now comes first and stays put, and each row after it rises one step more:
        // of ten rows, place 10 moves by 0 and place 1 by 9 * 175 = 1575.
        elements = [.. elements.OrderByDescending(row => row.leaderBoardPosId)];
        foreach (var (index, row) in elements.Index())
        {
            row.Node.SiblingIndex = int.MaxValue;
            row.Node.Position += Vector3.Up * RowStep * index;
        }

        // Place 10 gives -15.5 spacings; without a list the offset is zero.
        view.elementsRoot.LocalPosition = Vector3.Up * (view.leaderBoardList?.Spacing ?? 0) * (place - BoardMiddle);
    }

    private LeaderBoardItemElement MakeRow(Template template, LeagueItem league, int place, bool rising)
    {
        var row = template.Create(view.elementsRoot).Get<LeaderBoardItemElement>();
        (row.leagueItem, row.leaderBoardPosId) = (league, place);
        row.leaderBoardOrder.Text = ShownNumbers.Format($"{place}.");
        (row.xpUpIndicator.Node.Active, row.xpDownIndicator.Node.Active) = (rising, !rising);
        return row;
    }
}
