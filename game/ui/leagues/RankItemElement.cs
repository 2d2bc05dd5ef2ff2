using CorvaneGames.CarrowinModule;

namespace Views;

/// <summary>A league's row on the ladder: its badge, its stretch of the progress line, and its rewards.</summary>
public sealed partial class RankItemElement : Component
{
    /// <summary>A league's badge sits half-way up its stretch of the line.</summary>
    private const float HalfWay = 0.5f;

    private int _neededXp;

    public required Label rewardName { get; init; }

    public required Label XpText { get; init; }

    public required Label RewardCountText { get; init; }

    public required Label rankName { get; init; }

    public required Picture rewardImage { get; init; }

    public required Picture lineImage { get; init; }

    public required Picture ProgressImage { get; init; }

    public required SceneNode rankIconParent { get; init; }

    public required Button ClaimButton { get; init; }

    public required Button ClaimAdButton { get; init; }

    public required SceneNode ClaimedObject { get; init; }

    /// <summary>Tells how much experience is still needed.</summary>
    public required SceneNode XpArea { get; init; }

    public SceneNode? AdImage { get; init; }

    public LeagueItem Model
    {
        get => field ?? throw new InvalidOperationException($"{this} has no league yet.");
        private set;
    }

    public LeagueItem? Before { get; private set; }

    private bool IsReached => PlayerData.AllTimeXp >= _neededXp;

    /// <summary>
    /// Fills the row. The last three are the experience at which this league, the one below and the one above begin.
    /// </summary>
    public void Set(LeagueItem model, LeagueItem before, int allxp, int currentxp, int beforexp, int nextXp)
    {
        (Model, Before) = (model, before);
        SetReward(currentxp);
        float xp = PlayerData.AllTimeXp;
        if (IsReached)
        {
            XpArea.Active = false;
            lineImage.Color = Color.Green;
            ClaimButton.Interactable = !LeagueClaims.Has(model, video: false);
            ProgressImage.Fill = xp < nextXp ? ((xp - currentxp) / (nextXp - currentxp)) + HalfWay : 1;
        }
        else
        {
            ProgressImage.Fill = beforexp == 0 ? 0 : ((xp - beforexp) / model.leagueTresholdXp) - HalfWay;
        }
    }

    public void SetReward(int currentxp)
    {
        _neededXp = currentxp;
        var reward = Model.reward;
        bool claimed = LeagueClaims.Has(Model, video: false);
        bool adClaimed = LeagueClaims.Has(Model, video: true) || Carrowin.HasItem(Model.adReward?.rewardItem?.id);
        Log.Info(FormattableString.Invariant($"isCollectedAd : {adClaimed} : {Model.rankID}"));

        ShowReward(reward, withAmount: reward.category == LeagueRewardItemCategory.Coin);
        rankName.Text = Model.Title;
        Model.ShowBadge(rankIconParent);
        ClaimedObject.Active = claimed && (adClaimed || !Model.hasAdRewardedItem);
        ClaimButton.Interactable = false;
        ClaimAdButton.Node.Active = false;
        AdImage?.Active = false;
        XpText.Text = ShownNumbers.Amount(currentxp - PlayerData.AllTimeXp);
        ShowCount(claimed);
        if (claimed && !adClaimed && Model.hasAdRewardedItem)
        {
            OfferVideo(Model.adReward);
        }
    }

    /// <summary>Offers the video's reward, always with its amount, so that the player sees what the video pays.</summary>
    private void OfferVideo(LeagueAdReward reward)
    {
        ShowReward(reward, withAmount: true);
        ShowCount(true);
        (ClaimAdButton.Node.Active, ClaimButton.Node.Active) = (true, false);
    }

    private void ShowReward(LeagueReward reward, bool withAmount)
    {
        string name = LocalizationManager.Instance.GetLocalizationWordByWord(reward.rewardName.Trim());
        rewardName.Text = withAmount ? $"{ShownNumbers.Money(reward.amount)} {name}" : name;
        rewardImage.Sprite = reward.rewardImage;
    }

    private void ShowCount(bool full) => RewardCountText.Text = (full ? "1/1 " : "0/1 ") + LocalizationManager.Text("Reward");
}
