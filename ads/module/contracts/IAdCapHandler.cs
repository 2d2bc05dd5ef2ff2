namespace CorvaneGames.LumoraModule;

/// <summary>Keeps a least time between two shows.</summary>
public interface IAdCapHandler
{
    /// <summary>A show was refused because the cap runs.</summary>
    event Action? Capped;

    bool IsCapped { get; }

    /// <summary>Seconds until <see cref="NextShowTime"/>; negative once it has passed.</summary>
    double Cooldown { get; }

    /// <summary>The earliest time of the next show, in UTC.</summary>
    DateTime NextShowTime { get; set; }
}
