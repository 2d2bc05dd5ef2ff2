namespace CorvaneGames.LumoraModule;

/// <summary>An ad that stays in a part of the screen until it is hidden.</summary>
public interface IAdPartialScreen : IAd
{
    event Action? Hidden;
    event Action? Destroyed;

    bool IsDestroyed { get; }

    void Hide();

    /// <summary>Releases the ad and its view. A later load makes a new one.</summary>
    void Destroy();
}
