namespace Models;

/// <summary>The missions panel's model. What the panel shows is all in the player's saved state.</summary>
public sealed class MissionModel
{
    private readonly MissionViewModel _viewModel = UIModule.Instance.Get<MissionViewModel>();

    /// <summary>Kept for the opener; closing the panel does not run it.</summary>
    public Action? CloseAction { get; set; }

    public void Close() => _viewModel.Close();
}
