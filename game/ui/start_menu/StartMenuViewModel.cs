namespace ViewModels;

/// <summary>Shown over the level, after launch, until the player taps to play.</summary>
public sealed class StartMenuViewModel : ViewModel<StartMenuView, StartMenuModel>
{
    public override void Bind()
    {
        OnClick(view.shopButton, Model.OpenShop);
        OnClick(view.dailyRewardButton, StartMenuModel.OpenDailyReward);
        OnClick(view.tapToPlayButton, Model.Close);
    }
}
