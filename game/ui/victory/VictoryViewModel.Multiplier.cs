/*
 * Chooses by the last played level between the multiplier bar and the claim count; either rule
 * sets showGampling, which RewardedContinue and Unbind read later, then ends in OfferBar.
 */
namespace ViewModels;

public sealed partial class VictoryViewModel
{
    /// <summary>The rule in use: the multiplier bar comes after every even level.</summary>
    public void TESTGamblingSystemController()
    {
        view.showGampling = true;
        OfferBar(PlayerData.LastPlayedLevel % 2 == 0);
    }

    /// <summary>The same decision by <see cref="ManualRemoteConfigSettings"/>.</summary>
    public void GamblingSystemController()
    {
        var settings = Assets.LoadData<ManualRemoteConfigSettings>("Config/ManualRemoteConfigSettings");
        view.showGampling = settings.rewardShow;
        if (settings.rewardShow)
        {
            settings.levelShowIndex = Math.Max(1, settings.levelShowIndex);
        }

        // Settings of 2 and 1 give the bar after levels 3, 6 and 9; Math.Max keeps the divisor
        // from reaching 0.
        OfferBar(settings.rewardShow && PlayerData.LastPlayedLevel % Math.Max(1, settings.levelShowIndex + settings.moreIndex) == 0);
    }

    private void OfferBar(bool offered)
    {
        view.gambling.Node.Active = offered;
        view.claimCount.Active = !offered;
        if (offered)
        {
            view.gambling.StartSweep();
        }
    }
}
