using CorvaneGames.LumoraModule;

namespace Views;

/// <summary>The map between two levels, and the hub from which the other screens open.</summary>
public sealed partial class MapView : Component
{
    private Action? _continueCallback;

    public required Button shopButton { get; init; }

    public required Button continueButton { get; init; }

    public required Button dailyRewardButton { get; init; }

    public required Button missionButton { get; init; }

    /// <summary>Continues with three more arrows, for a video.</summary>
    public required Button bulletRewardButton { get; init; }

    public required Button leaderBoardButton { get; init; }

    public required Button mapOpenSettingsButton { get; init; }

    /// <summary>Counts the missions that can be claimed, in a label under it.</summary>
    public required SceneNode missionNotificationObje { get; init; }

    public bool CanWatchAd { get; private set; }

    /// <summary>The map is showing, or was left for the shop and is to come back.</summary>
    public bool mapState { get; set; }

    private (Button Button, Action Clicked)[] Handlers =>
    [
        (leaderBoardButton, LeaderBoardButtonClick),
        (shopButton, OnShopButtonClick),
        (continueButton, ContinueButtonClick),
        (dailyRewardButton, DailyRewardButtonClick),
        (missionButton, MissionOpen),
        (bulletRewardButton, RewardedContinue),
        (mapOpenSettingsButton, MapOpenSettings),
    ];

    public void ContinueButtonClick()
    {
        _continueCallback?.Invoke();
        continueButton.Interactable = false;
        UIManager.Instance.InGamePanel.Active = true;
    }

    /// <summary>Continues with three more arrows once the video is watched, if the map still waits for that level.</summary>
    public void RewardedContinue()
    {
        int askedFor = playedLevel;
        GameManager.Instance.ShowRewardedVideo(
            () =>
            {
                CanWatchAd = false;

                // Otherwise the plain button was pressed while the video was on its way, and the level has been refilled or
                // is being loaded already: the arrows would land on some later try.
                if (continueButton.Interactable && playedLevel == askedFor)
                {
                    UIModule.Instance.Get<DefeatViewModel>().Model.AdSuccess = true;
                    ContinueButtonClick();
                }
            },
            null,
            "MapBulletReward",
            false);
    }

    public void OnShopButtonClick()
    {
        continueButton.Node.Active = true;
        UIManager.Instance.ShowShopPopup(null);
        Node.Active = false;
        mapState = true;
    }

    public void DailyRewardButtonClick() => UIManager.Instance.DailyRewardPopupOpen(null);

    public void MissionOpen() => UIManager.Instance.MissionPopupOpen(() =>
    {
        TopBarModel.Current.ShowMoney.Value = true;
        UIManager.Instance.ShowShopPopup(null);
    });

    public void MapOpenSettings() => UIManager.Instance.MapSettingsPopupOpen(() =>
    {
        TopBarModel.Current.ShowMoney.Value = true;
        UIModule.Instance.Get<MapSettingsViewModel>().Open();
    });

    public void LeaderBoardButtonClick() => UIManager.Instance.ShowLeaderBoard(null);

    public void InitializeAdStateTracking() => CanWatchAd = Lumora.RewardedVideo.IsLoaded;

    public void DisposeAdStateTracking() => CanWatchAd = false;

    public void OnRewardedReadyStatusChanged(bool isReady) => CanWatchAd = isReady;

    public int IsMissionReward() => 0;

    protected override void OnEnabled()
    {
        continueButton.Interactable = true;
        InitializeAdStateTracking();
        bulletRewardButton.Node.Active = CanWatchAd;
        Array.ForEach(Handlers, handler => handler.Button.Clicked += handler.Clicked);
        ViewModel.Deactivated += OnScreenClosed;
        mapState = true;
        ShowMissionBadge();
        MarkLootBoxes();
    }

    protected override void OnDisabled()
    {
        Array.ForEach(Handlers, handler => handler.Button.Clicked -= handler.Clicked);
        ViewModel.Deactivated -= OnScreenClosed;
        mapState = false;
    }

    // The missions panel opens over the map, and what is claimed there must leave the badge.
    private void OnScreenClosed(ViewModel screen) => ShowMissionBadge();

    private void ShowMissionBadge()
    {
        int claimable = Mission.All.Count(mission => mission.IsComplete);
        missionNotificationObje.Active = claimable > 0;
        missionNotificationObje.FindBelow<Label>()?.Text = ShownNumbers.Format($"{claimable}");
    }
}
