namespace ViewModels;

/// <summary>The map's settings. The game is not paused under it, so both switches act at once.</summary>
public sealed class MapSettingsViewModel : ViewModel<MapSettingsView, MapSettingsModel>
{
    public override void Bind()
    {
        OnClick(view.closeButton, Model.Close);
        OnToggle(view.audioToggle, Model.Sounds, on => Model.Sounds = on);
        OnToggle(view.vibrationToggle, Model.Vibrations, on => Model.Vibrations = on);
    }
}
