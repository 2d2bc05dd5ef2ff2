namespace Quivren.Playtest;

/// <summary>When the bot answers a <see cref="KnownPopup"/>.</summary>
public enum Dealing
{
    /// <summary>A prompt or an ad of the services, over everything: answered in every wait.</summary>
    Interrupts,

    /// <summary>A screen that the game puts up by itself in the way: put away by the walk and by any wait for a button.</summary>
    Unasked,

    /// <summary>A screen that is no way on: put away by the walk, and by any wait for a button that it covers.</summary>
    Aside,

    /// <summary>A way on, a layer of the game or a passing notice: waited out, since the walk goes through it or it goes.</summary>
    Passes,
}
