namespace Models;

/// <summary>What the start menu can do.</summary>
public sealed class StartMenuModel
{
    private const float FirstSessionSeconds = 2;

    private readonly StartMenuViewModel _viewModel = UIModule.Instance.Get<StartMenuViewModel>();

    /// <summary>Sets the waiting player on their way.</summary>
    public static void StartGame()
    {
        var player = PlayerController.Instance;
        player.animationController.AnyStateAnimControl("Walk", "Walk", false);
        GameManager.Instance.firstSession = false;
        player.firstSessionTime = FirstSessionSeconds;
        player.playerPath.StartMove();
    }

    public static void OpenDailyReward() => UIManager.Instance.DailyRewardPopupOpen();

    /// <summary>The shop opens the start menu again when it closes.</summary>
    public void OpenShop()
    {
        UIManager.Instance.ShowShopPopup();
        _viewModel.Close();
    }

    /// <summary>Tap to play.</summary>
    public void Close()
    {
        StartGame();
        _viewModel.Close();
    }
}
