/*
 * Pays out a league's two rewards. GetReward handles the first and, where there is a second, turns
 * the row into an offer of a video; GetAdReward asks for that video and passes GiveAdReward as the
 * callback that pays. The saved claims decide what is still due, so a payment has to be recorded
 * there to keep it from being made twice.
 */
namespace Views;

public sealed partial class RankItemElement
{
    private const string FailureSuffix = " : NullRankItem";

    /// <summary>Claims the league's reward, if it has been reached and not claimed before.</summary>
    public void GetReward()
    {
        if (!IsReached || LeagueClaims.Has(Model, video: false))
        {
            return;
        }

        var reward = Model.reward;
        PayCoins(reward);
        UIModule.Instance.Get<LeaderBoardViewModel>().HoldOpen();
        LeagueClaims.Add(Model, video: false);
        ClaimButton.Interactable = false;
        if (Model.hasAdRewardedItem)
        {
            OfferVideo(Model.adReward);
        }
        else
        {
            ClaimedObject.Active = true;
            ShowCount(true);
        }

        // Relies on the order of the enum: Bow, Arrow and Armor pass, and a new category placed
        // before Armor would be granted as an item too.
        if (reward is { category: <= LeagueRewardItemCategory.Armor, rewardItem: { } item })
        {
            Prizes.Grant(item, FailureSuffix);
        }

        LeaderBoardViewModel.Report("Claim");
    }

    /// <summary>Shows a video for the second reward, once the first has been claimed.</summary>
    public void GetAdReward()
    {
        if (PendingAdReward is { } reward)
        {
            string placement = $"RankAdReward-{reward.rewardName}-{Model.leagueName}";
            GameManager.Instance.ShowRewardedVideo(GiveAdReward, null, placement, false);
        }
    }

    private LeagueAdReward? PendingAdReward =>
        LeagueClaims.Has(Model, video: false) && !LeagueClaims.Has(Model, video: true) ? Model.adReward : null;

    private void GiveAdReward()
    {
        // Checked again because the claims may have changed since the video was asked for; once
        // this reward is recorded, a repeated call pays nothing.
        if (PendingAdReward is not { } reward)
        {
            return;
        }

        PayCoins(reward);
        (ClaimedObject.Active, ClaimAdButton.Node.Active) = (true, false);
        Log.Info("REWARDED LEADER");
        if (reward.rewardItem is { } item)
        {
            Prizes.Grant(item, FailureSuffix);
        }

        LeagueClaims.Add(Model, video: true);
        LeaderBoardViewModel.Report("Rewarded_Claim");
    }

    private void PayCoins(LeagueReward reward)
    {
        if (reward.category == LeagueRewardItemCategory.Coin)
        {
            Prizes.PayFrom(ClaimButton.Node, reward.amount);
        }
    }
}
