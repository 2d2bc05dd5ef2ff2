/*
 * Opens the screens that follow a level, and shows or hides the map. Victory and defeat prepare
 * their model at once but open from a routine after a real-time delay, which also hides the shot
 * badges and allows the settings button again. Victory blocks that button during its wait. HideMap
 * reopens the top bar, which brings back the level indicator that ShowMap hid.
 */
namespace Managers;

public sealed partial class UIManager
{
    private const float VictoryDelaySeconds = 3.5f;
    private const float ImmediateVictoryDelaySeconds = 4;
    private const float DefeatDelaySeconds = 1;

    /// <summary>Works out the level's pay now, and opens the victory screen once the last shot has been seen.</summary>
    public void ShowVictoryPopup(int earnedMoney, Action? onPopupClosed, bool immediate = false)
    {
        var victory = Get<VictoryViewModel>();
        var model = victory.Model;
        model.Tally(earnedMoney, isExplosionHappened, Gun.gun.Clip, TargetUIManager.Instance.CalculateEarnedMoneyForWin());
        // Cleared only after Tally has read it, so that one explosion is paid for once.
        // VictoryTotal reads the same flag, so it must be asked before this point to count the
        // explosion.
        isExplosionHappened = false;
        model.CompletedInteraction.Value = false;
        model.closeAction = onPopupClosed;
        model.InitializeAdStateTracking();
        AllowSettings(false);
        // An immediate victory waits 4 seconds, any other 3.5.
        Start(DelayedInvoke(immediate ? ImmediateVictoryDelaySeconds : VictoryDelaySeconds, () =>
        {
            TopBarModel.Current.ShowMoney.Value = true;
            HideShotBadges();
            if (showIntersVictoryScreen)
            {
                GameManager.Instance.ShowInterstitial("VictoryScreenIntersShow");
            }

            victory.Open();
            SaveNotices.TellAgainIfFailing();
            ApplySoundSetting(victory.view);
            AllowSettings(true);
        }));
    }

    /// <summary>What <see cref="ShowVictoryPopup"/> would make the total of the level just won, were it called now.</summary>
    public int VictoryTotal(int earnedMoney) => Get<VictoryViewModel>().Model.TotalOf(
        earnedMoney, isExplosionHappened, Gun.gun.Clip, TargetUIManager.Instance.CalculateEarnedMoneyForWin());

    /// <summary>Opens the defeat screen after a second, <paramref name="immediate"/> or not.</summary>
    public void ShowDefeatPopup(Action? onPopupClosed, bool immediate = false)
    {
        var defeat = Get<DefeatViewModel>();
        defeat.Model.closeAction = onPopupClosed;
        defeat.Model.InitializeAdState();
        VibrationManager.VibrateHigh(VibrationPreset.Error);
        Start(DelayedInvoke(DefeatDelaySeconds, () =>
        {
            defeat.Open();
            HideShotBadges();
            AllowSettings(true);
        }));
    }

    public void ShowRateUsPopup(Action? onPopupClosed)
    {
        var rateUs = Get<RateUsViewModel>();
        rateUs.Model.CloseAction = onPopupClosed;
        rateUs.Open();
    }

    public void ShowMap(Action? onContinueClicked)
    {
        // Showing the node runs the map's OnEnabled, which marks the pins from the playedLevel it
        // last had. Initialize must follow to redraw them for the current one.
        mapView.Node.Active = true;
        mapView.Initialize(PlayerData.LastPlayedLevel, onContinueClicked);
        TopBarModel.Current.ShowMoney.Value = true;
        TopBarModel.Current.LevelIndicatorVisible.Value = false;
    }

    public void HideMap()
    {
        // Runs the map's OnDisabled, which unhooks its buttons and clears mapState.
        mapView.Node.Active = false;
        CameraManager.Instance.SetGameState(CameraManager.GameState.PlayerTPS);
        // Sets the shown level anew from the saved index plus one: index 4 reads as level 5.
        OpenTopBar();
    }

    private static void HideShotBadges()
    {
        DistanceGUIManager.distanceGUI.DistancePanel.Active = false;
        TopBarModel.Current.HeadDistanceIndicatorVisible.Value = false;
    }
}
