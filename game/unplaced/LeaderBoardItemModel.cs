namespace Models;

/// <summary>The widgets of a row of the simulated board.</summary>
public class LeaderBoardItemModel : Component
{
    /// <summary>The place on the board; 1 is the top.</summary>
    public int leaderBoardPosId { get; set; }

    public required Label name { get; init; }

    public required Label leaderBoardOrder { get; init; }

    public required Label xpPoint { get; init; }

    public required Picture xpUpIndicator { get; init; }

    public required Picture xpDownIndicator { get; init; }
}
