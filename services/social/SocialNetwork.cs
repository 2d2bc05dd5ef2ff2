namespace Quivren.Services;

/// <summary>The social network, which is only told that the game has been opened.</summary>
public abstract class SocialNetwork : OutsideService<SocialNetwork, LocalSocialNetwork>
{
    public bool IsInitialized { get; protected set; }

    public abstract bool AdvertiserTracking { get; set; }

    /// <param name="done">Called whether or not it worked; see <see cref="IsInitialized"/>.</param>
    /// <param name="gameShown">Called with false when a screen of the network covers the game, and with true when it leaves.</param>
    public abstract void Initialize(Action done, Action<bool>? gameShown = null);

    public abstract void ActivateApp();
}
