namespace Quivren.Playtest;

/// <summary>Who starts a <see cref="TestGame"/>, and on what. The defaults are a new player.</summary>
public sealed record GameStart
{
    /// <summary>From 1. A player past the first level has done the tutorial.</summary>
    public int Level { get; init; } = 1;

    /// <summary>Ids of items that the player owns and has equipped.</summary>
    public IReadOnlyList<string> Items { get; init; } = [];

    /// <summary>In place of a new player's purse.</summary>
    public int? Coins { get; init; }

    /// <summary>In place of an empty folder. It is deleted with the game all the same.</summary>
    public string? DataFolder { get; init; }

    public ulong Seed { get; init; } = 1;

    public string Culture { get; init; } = "en-US";

    public Vector2 ScreenSize { get; init; } = new(540, 960);

    public bool Tester { get; init; }

    /// <summary>Runs at each launch, between installing the game and starting it: the place to fail a service or swap an asset.</summary>
    public Action<Run>? Prepare { get; init; }
}
