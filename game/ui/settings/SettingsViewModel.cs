/*
 * Wires the buttons and switches of a level's settings popup to its model. The vibration switch
 * writes straight to Vibrations, while the sound switch only changes LocalAudio, which Bind loads
 * from the saved setting and Unbind writes to Sounds.
 */
using CorvaneGames.DataUsageConsent;

namespace ViewModels;

/// <summary>The popup behind the top bar's settings button.</summary>
public sealed class SettingsViewModel : ViewModel<SettingsView, SettingsModel>
{
    public override void Bind()
    {
        view.adSettingsButton.Node.Active = DataUsageConsentManager.IsCmpEverRequired;
        OnClick(view.bottomCloseButton, Model.Close);
        OnClick(view.adSettingsButton, SettingsModel.OpenAdSettings);
        OnClick(view.restartButton, Model.Restart);
        OnClick(view.mainMenuButton, Model.MainMenuOpen);
        OnClick(view.shopButton, Model.OpenShop);
        // Loaded before the switch is bound, since the next call passes this value on.
        Model.LocalAudio = PlayerData.SoundEnabled;
        OnToggle(view.audioToggle, Model.LocalAudio, on => Model.LocalAudio = on);
        OnToggle(view.vibrationToggle, Model.Vibrations, on => Model.Vibrations = on);
        view.shopButton.Node.Active = view.restartButton.Node.Active = !GameManager.Instance.firstSession;
    }

    public override void Unbind()
    {
        base.Unbind();
        Model.Sounds = Model.LocalAudio;
    }
}
