using CorvaneGames.DataUsageConsent;

namespace Models;

/// <summary>What the settings popup of a level can do.</summary>
public sealed class SettingsModel : SoundAndVibration
{
    private readonly SettingsViewModel _viewModel = UIModule.Instance.Get<SettingsViewModel>();

    /// <summary>The sound switch as it stands on the open popup; it is applied when the popup closes.</summary>
    public bool LocalAudio { get; set; }

    public bool Musics
    {
        get => !AudioManager.Instance.MusicMuted;
        set => AudioManager.Instance.MusicMuted = !value;
    }

    public static void OpenAdSettings() => DataUsageConsentManager.ShowConsentFormInSettings();

    public void Close() => _viewModel.Close();

    public void OpenShop() => _viewModel.Close(() => UIManager.Instance.ShowShopPopup());

    public void Restart()
    {
        Scenes.Find<AsBullet>()?.Node.Find<Body>()?.Kinematic = true;
        GameManager.Instance.SettingsRestart();
        Close();
    }

    /// <summary>Gives the level up for the map.</summary>
    public void MainMenuOpen()
    {
        PlayerController.Instance.isGunControl = false;
        PlayerController.Instance.playerPath.ChangeSpeed(0);
        UIModule.Instance.Get<CrossPromoViewModel>().InitializeCrossPromo();
        LevelManager.Instance.DisposeLevel();
        GameManager.Instance.TransitionToNextLevel(false);
        Close();
    }
}
