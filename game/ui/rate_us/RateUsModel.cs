namespace Models;

/// <summary>The question of how the player likes the game.</summary>
public sealed class RateUsModel
{
    /// <summary>From this many stars on, the store's own review prompt follows.</summary>
    public const int PassThreshold = 5;

    private readonly RateUsViewModel _viewModel = UIModule.Instance.Get<RateUsViewModel>();

    public Action? CloseAction { get; set; }

    public void Close() => _viewModel.Close(CloseAction);
}
