namespace Managers;

/// <summary>One kind of target: how many the level has, and how many of them are down.</summary>
public sealed class Target
{
    public required Sprite icon { get; init; }

    public int totalCount { get; set; }

    public int detroyedCount { get; set; }
}
