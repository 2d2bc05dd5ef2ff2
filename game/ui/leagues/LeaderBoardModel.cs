namespace Models;

/// <summary>The player's standing in the leagues.</summary>
public sealed class LeaderBoardModel
{
    private readonly LeaderBoardViewModel _viewModel = UIModule.Instance.Get<LeaderBoardViewModel>();

    public LeaderBoardModel()
    {
        ReadSavedState();
        currentLeague = SavedLeague;
    }

    public Action? CloseAction { get; set; }

    public int leagueKey { get; private set; }

    public LeagueItem? currentLeague { get; set; }

    public int playerCurrentXp { get; private set; }

    public int playerAllTimeXp { get; private set; }

    /// <summary>The player's place on the simulated board, from 1.</summary>
    public int playerOrder { get; set; }

    /// <summary>The points of the last row of the simulated board.</summary>
    public int fakePointStart { get; set; }

    public int orderStartPoint { get; set; } = 1;

    internal LeagueItem? SavedLeague => _viewModel.allLeagues.FirstOrDefault(league => league.leagueOrder == leagueKey);

    /// <summary>Pops a node in and has it pulse, or pops it out.</summary>
    public void SetAnimState(SceneNode target, bool highlighted, bool animated, float targetScale)
    {
        if (!highlighted)
        {
            target.PopOut().OnRealTime();
            return;
        }

        target.Active = true;
        if (Tween.AnyOf(target))
        {
            target.LocalScale = Vector3.One;
        }
        else
        {
            target.PopIn().OnComplete(() => target.Pulse(targetScale).OnRealTime());
        }
    }

    /// <summary>Comes before each opening.</summary>
    public void Initialize()
    {
        ReadSavedState();
        _viewModel.View.snapChildrenObjects.Reverse();
    }

    /// <summary>Adds the experience of a won level.</summary>
    public void SaveLeagueData(int xp)
    {
        PlayerData.AllTimeXp += xp;
        currentLeague = _viewModel.HighestReached() ?? currentLeague;
    }

    public void Close()
    {
        TopBarModel.Current.ShowBalance();
        _viewModel.Close(CloseAction);
    }

    private void ReadSavedState() =>
        (playerCurrentXp, playerAllTimeXp, leagueKey) = (PlayerData.CurrentXp, PlayerData.AllTimeXp, PlayerData.LeagueData);
}
