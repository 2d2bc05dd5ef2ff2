namespace Views;

/// <summary>The widgets of the leagues screen.</summary>
public sealed class LeaderBoardView : AnimatedView
{
    public required Button closeButton { get; init; }

    /// <summary>Holds the rows.</summary>
    public required SceneNode elementsRoot { get; init; }

    /// <summary>Has a page for each league.</summary>
    public required Pager scrollSnap { get; init; }

    /// <summary>Shows all the experience ever earned.</summary>
    public required Label leagueText { get; init; }

    /// <summary>Of the simulated board.</summary>
    public Picture? leagueImage { get; init; }

    /// <summary>Of the simulated board.</summary>
    public Button? leaguesButton { get; init; }

    /// <summary>Of the simulated board.</summary>
    public StackLayout? leaderBoardList { get; init; }

    public List<SceneNode> snapChildrenObjects { get; init; } = [];
}
