namespace CorvaneGames.LumoraModule;

/// <summary>An ad that covers the screen until the player closes it.</summary>
public interface IAdFullScreen : IAd
{
    event Action? FailedToShow;

    /// <summary>True when the ad ran to its end; for a rewarded video, only when the reward was earned.</summary>
    event Action<bool>? Closed;
}
