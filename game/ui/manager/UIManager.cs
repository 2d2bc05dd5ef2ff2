namespace Managers;

/// <summary>The game's way to its screens. It keeps the game paused while any popup is open.</summary>
public sealed partial class UIManager : SingletonBehaviour<UIManager>
{
    private ViewModel? _currentViewModel;
    private bool _openOnTop;

    public required MapView mapView { get; init; }

    /// <summary>The in-level HUD. Tutorials go under it.</summary>
    public required SceneNode InGamePanel { get; init; }

    public required SceneNode TapToPlay { get; init; }

    /// <summary>The first level index at which the map offers the daily reward.</summary>
    public int DailyRewardLevelUnlock { get; init; } = 4;

    /// <summary>The types of the open popups, in the order they opened.</summary>
    public List<Type> activePopups { get; } = [];

    public bool AnyPopupActive => activePopups.Count > 0;

    /// <summary>The interstitial comes with the victory screen, and so not with the map.</summary>
    public bool showIntersVictoryScreen { get; set; }

    /// <summary>Something has blown up, which the next victory pays for.</summary>
    public bool isExplosionHappened { get; set; }

    /// <summary>A routine that runs the callback after some real time.</summary>
    public static IEnumerable<Wait> DelayedInvoke(float delay, Action? callback) =>
        WaitUtils.Execute(realTime: true, delay, callback);

    public static void AllowSettings(bool allowed) => Get<TopBarViewModel>().view.settingsButton.Interactable = allowed;

    public void InitializeUi()
    {
        showIntersVictoryScreen = true;
        UIModule.Instance.InitializeModule();
        Get<DailyRewardViewModel>().AdjustDailyRewards();
        TopBarModel.Current.ShowBalance();
        OpenTopBar();
    }

    protected override void OnCreated()
    {
        ViewModel.Activated += OnViewModelActivated;
        ViewModel.Deactivated += OnViewModelDeactivated;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ViewModel.Activated -= OnViewModelActivated;
        ViewModel.Deactivated -= OnViewModelDeactivated;
    }

    private static T Get<T>()
        where T : ViewModel => UIModule.Instance.Get<T>();

    private static bool IsPopup(ViewModel viewModel) =>
        viewModel is ShopViewModel or DefeatViewModel or VictoryViewModel or LootBoxViewModel or SettingsViewModel
            or RateUsViewModel or DailyRewardViewModel or CrossPromoViewModel or MissionViewModel;

    private static void OpenTopBar()
    {
        var topBar = Get<TopBarViewModel>();
        topBar.Model.Level.Value = PlayerData.LastPlayedLevel + 1;
        topBar.Model.LevelIndicatorVisible.Value = true;
        topBar.view.levelIndicator.Color = Color.White;
        topBar.Open();
    }

    private void OnViewModelActivated(ViewModel viewModel)
    {
        if (IsPopup(viewModel))
        {
            if (!activePopups.Contains(viewModel.GetType()))
            {
                activePopups.Add(viewModel.GetType());
            }

            if (!_openOnTop && _currentViewModel != viewModel)
            {
                _currentViewModel?.Close();
                _currentViewModel = viewModel;
            }
        }

        if (AnyPopupActive)
        {
            GameManager.Instance.Paused.Value = true;
        }
    }

    private void OnViewModelDeactivated(ViewModel viewModel)
    {
        activePopups.Remove(viewModel.GetType());
        if (!AnyPopupActive)
        {
            GameManager.Instance.Paused.Value = false;
        }
    }
}
