namespace Managers;

public sealed partial class GameManager
{
    /// <summary>Shows an interstitial, unless the ad module has a reason not to.</summary>
    /// <param name="tag">The placement's name.</param>
    public void ShowInterstitial(string tag)
    {
        // Most levels end inside the cap, and the ad module logs a request made there as an error.
        if (!Lumora.Interstitial.IsCapped)
        {
            Lumora.Interstitial.Show(tag);
        }
    }

    /// <summary>Shows a rewarded video if one is loaded, and otherwise fails at once.</summary>
    /// <param name="onSuccess">The reward was earned.</param>
    /// <param name="onFailure">There was no video, or it was not watched to its end.</param>
    /// <param name="tag">The placement's name.</param>
    /// <param name="lateShow">Has no effect: a video that loads later is never shown unasked.</param>
    public void ShowRewardedVideo(Action? onSuccess, Action? onFailure, string tag, bool lateShow = false)
    {
        if (Lumora.RewardedVideo.IsLoaded)
        {
            Lumora.RewardedVideo.Show(() => onSuccess?.Invoke(), () => onFailure?.Invoke(), tag);
        }
        else
        {
            onFailure?.Invoke();
        }
    }
}
