namespace Models;

/// <summary>What the map's settings popup can do.</summary>
public sealed class MapSettingsModel : SoundAndVibration
{
    private readonly MapSettingsViewModel _viewModel = UIModule.Instance.Get<MapSettingsViewModel>();

    /// <summary>Kept but never run: the map's action would open the popup again.</summary>
    public Action? CloseAction { get; set; }

    public void Close() => _viewModel.Close();
}
