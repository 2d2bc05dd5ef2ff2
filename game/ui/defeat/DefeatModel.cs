namespace Models;

/// <summary>The ways on from a lost level: revive, retry, skip, or the shop and back. Only the first way out counts.</summary>
public sealed class DefeatModel
{
    /// <summary>Seconds until the level is retried unasked, while there is a video to revive with.</summary>
    public const float duration = 10;

    private const float ReviveDelaySeconds = 0.05f;
    private const float FadeSeconds = 1;

    private readonly DefeatViewModel _viewModel = UIModule.Instance.Get<DefeatViewModel>();

    /// <summary>A video is being asked for, and the screen takes no touches.</summary>
    public Subject<bool> Locked { get; } = new(false);

    public Subject<bool> CanWatchAd { get; } = new(false);

    /// <summary>A video has earned extra arrows. The next refill of the quiver clears it.</summary>
    public bool AdSuccess { get; set; }

    /// <summary>Runs once, when the screen is left by revive or retry.</summary>
    public Action? closeAction { get; set; }

    /// <summary>A way out has been taken on this showing.</summary>
    public bool IsLeaving { get; private set; }

    public void BeginShowing() => IsLeaving = false;

    public void InitializeAdState() => CanWatchAd.Value = Lumora.RewardedVideo.IsLoaded;

    public void DisposeAdState() => CanWatchAd.Value = false;

    /// <summary>Revives: for a video, the level starts again with extra arrows.</summary>
    public void Continue() => RequestVideo("DefeatRewardVideo", Revive);

    public void Retry()
    {
        if (TryLeave())
        {
            AdSuccess = false;
            _viewModel.After(Wait.RealSeconds(FadeSeconds), FinishShowing);
            GameManager.Instance.RetryGame();
        }
    }

    public void Skip() => RequestVideo("GetSkipRewardShow", SkipButton);

    /// <summary>Goes on to the next level without winning this one.</summary>
    public void SkipButton()
    {
        if (!TryLeave())
        {
            return;
        }

        PlayerData.LastPlayedLevel++;
        UIManager.Instance.FadeIn(null, () =>
        {
            PlayerController.Instance.StandUp();
            PlayerController.Instance.playerPath.ChangeSpeed(0);
            UIModule.Instance.Get<CrossPromoViewModel>().InitializeCrossPromo();
            LevelManager.Instance.DisposeLevel();
            _viewModel.CloseImmediate();
            GameManager.Instance.SkipGame();
        }, FadeSeconds);
    }

    public void OpenShop()
    {
        if (!IsLeaving)
        {
            UIManager.Instance.ShowShopPopup(() =>
            {
                TopBarModel.Current.ShowMoney.Value = true;
                _viewModel.Open();
            });
        }
    }

    private bool TryLeave()
    {
        if (IsLeaving)
        {
            return false;
        }

        IsLeaving = true;
        Locked.Value = false;
        DisposeAdState();
        return true;
    }

    private void RequestVideo(string tag, Action onSuccess)
    {
        if (!IsLeaving)
        {
            Locked.Value = true;
            AdSuccess = false;
            GameManager.Instance.ShowRewardedVideo(onSuccess, null, tag);
            Locked.Value = false;
        }
    }

    private void Revive()
    {
        if (TryLeave())
        {
            _viewModel.After(Wait.RealSeconds(ReviveDelaySeconds), () =>
            {
                AdSuccess = true;
                FinishShowing();
                GameManager.Instance.RetryGame();
            });
        }
    }

    private void FinishShowing()
    {
        TopBarModel.Current.ShowMoney.Value = false;
        closeAction?.Invoke();
        closeAction = null;
    }
}
