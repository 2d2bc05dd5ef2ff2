namespace Managers;

public sealed partial class UIManager
{
    public void ShowShopPopup(Action? onClosed = null)
    {
        var shop = Get<ShopViewModel>();
        ApplySoundSetting(shop.view);
        shop.Model.customCloseAction = onClosed;
        shop.Model.Initialize();
        TopBarModel.Current.ShowMoney.Value = true;
        shop.Open();
    }

    /// <summary>Opens the shop without closing the popup under it.</summary>
    public void ShowShopOnTop()
    {
        _openOnTop = true;
        ShowShopPopup(() =>
        {
            if (activePopups.Contains(typeof(LootBoxViewModel)) || activePopups.Contains(typeof(VictoryViewModel)))
            {
                TopBarModel.Current.ShowMoney.Value = true;
            }
        });
        _openOnTop = false;
    }

    public void ShowLeaderBoard(Action? onPopupClosed = null)
    {
        var leagues = Get<LeaderBoardViewModel>();
        leagues.Model.CloseAction = onPopupClosed;
        leagues.Model.Initialize();
        leagues.Open();
    }

    /// <summary>Opens the start menu, which has no close action.</summary>
    public void ShowStartMenuPopup(Action? onPopupClosed = null) => Get<StartMenuViewModel>().Open();

    /// <summary>Opens the daily reward, which has no close action.</summary>
    public void DailyRewardPopupOpen(Action? onPopupClosed = null)
    {
        PlayerData.IsDailyRewardShowed = true;
        var dailyReward = Get<DailyRewardViewModel>();
        dailyReward.Open();
        ApplySoundSetting(dailyReward.view);
    }

    public void MissionPopupOpen(Action? onPopupClosed = null)
    {
        var missions = Get<MissionViewModel>();
        missions.Model.CloseAction = onPopupClosed;
        missions.Open();
    }

    public void MapSettingsPopupOpen(Action? onPopupClosed = null)
    {
        var settings = Get<MapSettingsViewModel>();
        settings.Model.CloseAction = onPopupClosed;
        settings.Open();
    }

    /// <summary>A popup's own sound plays through the pause that the popup causes, unless the player has sound off.</summary>
    private static void ApplySoundSetting(AnimatedView view) => view.contentRoot.Find<AudioSource>()?.Mute = !PlayerData.SoundEnabled;
}
