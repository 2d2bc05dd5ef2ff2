namespace Views;

/// <summary>A row of the simulated board. Its node has a fade group.</summary>
public sealed class LeaderBoardItemElement : LeaderBoardItemModel
{
    public LeagueItem? leagueItem { get; set; }

    public FadeGroup Fade => Node.Get<FadeGroup>();
}
