namespace Models;

/// <summary>What a won level pays, and the ways on from the victory screen. Play adds to its counters during the level.</summary>
public sealed partial class VictoryModel
{
    public const int CompletionMoney = 1000;

    private const int ExplosionMoney = 200;
    private const int MoneyPerSpareArrow = 100;
    private const int MostSpareArrowsPaid = 3;
    private const int FlyingCoins = 10;
    private const float PlainMultiplier = 2;
    private const float DefaultAnimationDelay = 2;
    private const float StoppedBarSeconds = 0.6f;
    private const float MultipliedTotalSeconds = 3;
    private const float FadeSeconds = 1;

    private readonly VictoryViewModel _viewModel = UIModule.Instance.Get<VictoryViewModel>();
    private bool _videoPending;
    private bool _paid;
    private bool _mapOpen;

    /// <summary>The total, which is paid on the way out.</summary>
    public Subject<int> EarnedMoney { get; } = new(0);

    /// <summary>For the level's targets.</summary>
    public Subject<int> HeadMoney { get; } = new(0);

    /// <summary>For arrows left over.</summary>
    public Subject<int> OneShotMoney { get; } = new(0);

    /// <summary>For an explosion.</summary>
    public Subject<int> ExMoney { get; } = new(0);

    public Subject<int> TotalKill { get; } = new(0);

    public Subject<int> LevelComplete { get; } = new(0);

    public Subject<bool> CanWatchAd { get; } = new(true);

    /// <summary>The player has pressed continue or the rewarded button.</summary>
    public Subject<bool> CompletedInteraction { get; } = new(false);

    /// <summary>This showing's video has been watched.</summary>
    public bool IsWatched { get; private set; }

    /// <summary>Runs once, two seconds after the screen is left.</summary>
    public Action? closeAction { get; set; }

    private VictoryView View => _viewModel.view;

    private bool BarIsOffered => View.showGampling && View.gambling.Node.IsActiveInScene;

    /// <summary>
    /// Fills in the lines of a won level and their total, which is owed from now until it is paid, and counts its league XP.
    /// </summary>
    public void Tally(int baseMoney, bool explosionHappened, int arrowsLeft, int targetMoney)
    {
        var lines = LinesOf(baseMoney, explosionHappened, arrowsLeft, targetMoney);
        ExMoney.Value = lines.Explosion;
        OneShotMoney.Value = lines.OneShot;
        HeadMoney.Value = lines.Targets;
        EarnedMoney.Value = lines.Total;
        LevelComplete.Value = CompletionMoney;
        Owe(EarnedMoney.Value);
        CountLeagueXp();
    }

    /// <summary>The total that <see cref="Tally"/> would come to, leaving every line as it is.</summary>
    public int TotalOf(int baseMoney, bool explosionHappened, int arrowsLeft, int targetMoney) =>
        LinesOf(baseMoney, explosionHappened, arrowsLeft, targetMoney).Total;

    public void BeginShowing() => IsWatched = _videoPending = _paid = false;

    public void InitializeAdStateTracking() => CanWatchAd.Value = Lumora.RewardedVideo.IsLoaded;

    public void DisposeAdStateTracking() => CanWatchAd.Value = false;

    /// <summary>Sets every counter back to 0.</summary>
    public void PointUpdate()
    {
        foreach (var counter in new[] { TotalKill, EarnedMoney, HeadMoney, ExMoney, OneShotMoney, LevelComplete })
        {
            counter.Value = 0;
        }
    }

    /// <summary>Pays the total and goes on, to the loot box if one is due and else to the map. Once a showing.</summary>
    public void Continue()
    {
        if (_paid)
        {
            return;
        }

        Pay();
        _viewModel.After(Wait.RealSeconds(DefaultAnimationDelay), () =>
        {
            TopBarModel.Current.ShowMoney.Value = false;
            closeAction?.Invoke();
            closeAction = null;
        });

        var progress = LootBoxManager.Instance.GetLootBoxProgress(PlayerData.LastPlayedLevel);
        if (progress.box is not null && LootBoxManager.IsFull(progress.current))
        {
            GameManager.Instance.CheckAndShowLootBoxPopup<VictoryViewModel>(progress);
            return;
        }

        _viewModel.CloseImmediate();
        UIManager.Instance.FadeIn(null, LeaveForMap, FadeSeconds);
    }

    public void MapButtonControl()
    {
        View.continueButton.Node.Active = false;
        View.mapButton.Node.Active = false;
        _mapOpen = true;
        Continue();
    }

    /// <summary>Offers to multiply the total for a video: by the bar's factor where there is a bar, else by 2.</summary>
    public void RewardedContinue()
    {
        if (_videoPending || IsWatched || _paid)
        {
            return;
        }

        _videoPending = true;
        CompletedInteraction.Value = true;
        View.continueButton.Interactable = true;
        if (BarIsOffered)
        {
            View.gambling.SpinComplete();
            float factor = View.gambling.rewardCount;
            _viewModel.After(Wait.RealSeconds(StoppedBarSeconds), () => RequestVideo("GamblingRewardShow", factor));
        }
        else
        {
            RequestVideo("GetMoreCoinsRewardShow", PlainMultiplier);
        }
    }

    public void CrossPromoLargeClose() => View.crossPromoLargePopup.Active = false;

    private void Pay()
    {
        _paid = true;
        if (!CompletedInteraction.Value)
        {
            CoinManager.Instance.AddCoinsHouse(FlyingCoins);
        }

        CompletedInteraction.Value = true;

        PayDebt(EarnedMoney.Value);
        TopBarModel.Current.ShowBalance();
        PointUpdate();
    }

    // The one-shot line keeps what play added to it, such as an arrow through two enemies. An empty quiver costs.
    private (int Explosion, int OneShot, int Targets, int Total) LinesOf(
        int baseMoney, bool explosionHappened, int arrowsLeft, int targetMoney)
    {
        int explosion = ExMoney.Value + (explosionHappened ? ExplosionMoney : 0);
        int oneShot = OneShotMoney.Value + (Math.Min(arrowsLeft - 1, MostSpareArrowsPaid) * MoneyPerSpareArrow);
        int targets = HeadMoney.Value + targetMoney;
        return (explosion, oneShot, targets, EarnedMoney.Value + baseMoney + targets + explosion + oneShot);
    }

    private void LeaveForMap()
    {
        LevelManager.Instance.DisposeLevel();
        UIModule.Instance.Get<LootBoxViewModel>().CloseImmediate();
        GameManager.Instance.TransitionToNextLevel(_mapOpen);
        _mapOpen = false;
    }

    private void RequestVideo(string tag, float factor)
    {
        // The player can press continue while the stopped bar is being shown.
        if (!_paid)
        {
            GameManager.Instance.ShowRewardedVideo(() => Multiply(factor), () => _videoPending = false, tag);
        }
    }

    private void Multiply(float factor)
    {
        if (_paid || IsWatched)
        {
            return;
        }

        EarnedMoney.Value = (int)(EarnedMoney.Value * factor);
        Owe(EarnedMoney.Value);
        Log.Info($"EarnedMoney: {EarnedMoney.Value}");
        CanWatchAd.Value = false;
        IsWatched = true;
        View.continueButton.Interactable = false;
        _viewModel.After(Wait.RealSeconds(MultipliedTotalSeconds), () =>
        {
            TopBarModel.Current.ShowBalance();
            CoinManager.Instance.AddCoinsHouse(FlyingCoins);
            Continue();
        });
    }
}
