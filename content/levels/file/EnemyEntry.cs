namespace Quivren.Content;

/// <summary>An enemy. A rider's place only says where the fight with him is.</summary>
public sealed class EnemyEntry : PlacedEntry
{
    public Foe Type { get; init; }

    /// <summary>Where he walks from his place, and back again.</summary>
    public List<PatrolEntry> Patrol { get; init; } = [];

    /// <summary>Seconds that he waits at his place before each round.</summary>
    public float Wait { get; init; } = 1.5f;

    /// <summary>Metres a second.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>The id of the vehicle that he is on.</summary>
    public string? Rides { get; init; }

    public int Seat { get; init; }
}
