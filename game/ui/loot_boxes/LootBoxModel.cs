using CorvaneGames.LumoraModule;

namespace Models;

/// <summary>The progress towards the next loot box and, once it is full, the reward that a video would add.</summary>
public sealed class LootBoxModel
{
    private const float FadeSeconds = 1;
    private const float FullWithin = 1e-6f;

    private LootBoxData? _rewardedLootBox;

    // The popup holds a box that the player has not yet gone on from.
    private bool _lootboxValid;

    public bool rewardIsAlreadyUnlocked { get; private set; }

    /// <summary>0 to 1.</summary>
    public Subject<float> FillPercentage { get; } = new(0);

    public Subject<string> RewardId { get; } = new("");

    public Subject<int> RewardQuantity { get; } = new(1);

    /// <summary>The box is full.</summary>
    public Subject<bool> ShowAdContainer { get; } = new(false);

    public Subject<bool> CanWatchAd { get; } = new(false);

    /// <summary>A video is running.</summary>
    public Subject<bool> Locked { get; } = new(false);

    private static LootBoxViewModel Screen => UIModule.Instance.Get<LootBoxViewModel>();

    private static Subject<bool> ShowMoney => TopBarModel.Current.ShowMoney;

    /// <summary>Opens the popup, which fills from one share to the other.</summary>
    public static void LootBox(float progressPrevious, float progressNow, LootBoxData? lootBox)
    {
        if (lootBox is null)
        {
            return;
        }

        var model = Screen.Model;
        (model._lootboxValid, model._rewardedLootBox) = (true, lootBox);
        ShowMoney.Value = true;
        model.Locked.Value = false;
        model.RewardId.Value = lootBox.adRewardId;
        model.RewardQuantity.Value = lootBox.quantity;
        model.FillPercentage.Value = progressPrevious;
        model.ShowAdContainer.Value = MathF.Abs(1 - progressNow) < FullWithin;
        model.rewardIsAlreadyUnlocked = ShopManager.Instance.IsUnlocked(lootBox.adRewardId);
        model.CanWatchAd.Value = Lumora.RewardedVideo.IsLoaded;
        Screen.Open(() => model.FillPercentage.Value = progressNow);
    }

    public void ClaimWithAd()
    {
        if (_lootboxValid)
        {
            Locked.Value = true;
            GameManager.Instance.ShowRewardedVideo(OnVideoWatched, () => Locked.Value = false, "LootBoxRewardShow");
        }
    }

    /// <summary>Fades to the next level. A second press while it fades does nothing.</summary>
    public void Continue()
    {
        if (!_lootboxValid)
        {
            return;
        }

        _lootboxValid = false;
        ShowMoney.Value = false;
        UIManager.Instance.FadeIn(null, LeaveForNextLevel, FadeSeconds);
    }

    private static void LeaveForNextLevel()
    {
        LevelManager.Instance.DisposeLevel();
        Screen.CloseImmediate();
        GameManager.Instance.TransitionToNextLevel(false);
    }

    private void OnVideoWatched()
    {
        if (_lootboxValid)
        {
            _rewardedLootBox?.CollectWithAd();
            Continue();
        }
    }
}
