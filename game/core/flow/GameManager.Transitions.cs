using Behaviours.Tutorial;

namespace Managers;

public sealed partial class GameManager
{
    private const float LeaveFadeSeconds = 1;
    private const float LeaveMapFadeSeconds = 0.5f;
    private const float EnterLevelFadeSeconds = 0.75f;

    private bool _retryPending;

    /// <summary>True from the moment a retry takes the level down until it has been loaded again.</summary>
    public bool restart { get; private set; }

    /// <summary>Plays the current level again, behind a fade.</summary>
    public void RetryGame()
    {
        if (_retryPending)
        {
            return;
        }

        _retryPending = true;
        LevelManager.Instance.CurrentLevel?.Abandon();
        ReturnToWalkingView();
        PlayerController.Instance.StandUp();
        UIModule.Instance.Get<VictoryViewModel>().Model.PointUpdate();
        UIManager.Instance.FadeIn(null, ReloadLevel, LeaveFadeSeconds);
    }

    public void SettingsRestart()
    {
        TopBarModel.Current.DamageEffect.Value = false;
        UIModule.Instance.Get<DefeatViewModel>().Model.AdSuccess = false;
        HaltPlayer();
        RetryGame();
    }

    public void SkipGame() => TransitionToNextLevel(false);

    /// <summary>Leaves a finished level for the map, whose continue loads the next.</summary>
    /// <param name="mapButton">The map button was pressed; both ways lead to the map.</param>
    public void TransitionToNextLevel(bool mapButton)
    {
        var ui = UIManager.Instance;
        PlayerController.Instance.isGunControl = false;
        if (!ui.showIntersVictoryScreen)
        {
            ShowInterstitial("MapScreenIntersShow");
        }

        ReturnToWalkingView();
        TopBarModel.Current.DamageEffect.Value = false;
        bool continued = false;
        ui.FadeOut(() =>
        {
            PlayerController.Instance.isGunControl = false;
            ui.ShowMap(Continue);
        }, null, Time.Delta);

        void Continue()
        {
            if (!continued)
            {
                continued = true;
                ui.FadeIn(null, EnterNextLevel, LeaveMapFadeSeconds);
            }
        }
    }

    /// <summary>Leaves the screen <typeparamref name="T"/> for the loot box, or for the map when there is none.</summary>
    public void CheckAndShowLootBoxPopup<T>((float previous, float current, LootBoxData? box) progress)
        where T : ViewModel
    {
        var screen = UIModule.Instance.Get<T>();
        if (progress.box is null)
        {
            UIManager.Instance.FadeIn(null, () =>
            {
                screen.Close();
                TransitionToNextLevel(false);
            }, LeaveFadeSeconds);
            return;
        }

        screen.Close(() =>
        {
            TopBarModel.Current.ShowMoney.Value = true;
            LootBoxModel.LootBox(progress.previous, progress.current, progress.box);
        });
        TopBarModel.Current.ShowMoney.Value = true;
    }

    private static void ReturnToWalkingView()
    {
        var cameras = CameraManager.Instance;
        cameras.gameStateQueue.Clear();
        cameras.gameStateActionQueue.Clear();
        cameras.SetGameState(CameraManager.GameState.PlayerTPS);
    }

    private static void EnterNextLevel()
    {
        Gun.gun.GunReset();
        UIManager.Instance.FadeOut(() =>
        {
            UIManager.Instance.HideMap();
            LevelManager.Instance.LoadLevel();
        }, null, EnterLevelFadeSeconds);
    }

    private void ReloadLevel()
    {
        LevelManager.Instance.DisposeLevel();
        UIModule.Instance.Get<DefeatViewModel>().CloseImmediate();
        SendAttributionEvent("restart");
        CustomSetEvents("RESTART", new() { ["Level"] = LevelNumber });
        restart = true;
        PlayerController.Instance.playerPath.ResetToStart();
        if (QuivrenTutorialBehaviour._QuivrenTutorial is { IsGone: false } tutorial)
        {
            PlayerData.DidQuivrenTutorial = true;
            tutorial.Dispose();
        }

        UIManager.Instance.FadeOut(() =>
        {
            _retryPending = false;
            LevelManager.Instance.LoadLevel();
            Gun.gun.GunReset();
            TopBarModel.Current.DamageEffect.Value = false;
        }, null, Time.Delta);
    }

    private void OnLevelLoaded()
    {
        // Play adds to the victory screen's lines, and a level given up for the map or skipped leaves them behind.
        UIModule.Instance.Get<VictoryViewModel>().Model.PointUpdate();
        SendAttributionEvent("start");
        CustomSetEvents("START", null);
        restart = false;
    }
}
