namespace Managers;

/// <summary>The loot boxes, and how far the player is on the way to the next.</summary>
public sealed class LootBoxManager : SingletonBehaviour<LootBoxManager>
{
    private const float FullTolerance = 0.01f;

    /// <summary>In the order of their levels.</summary>
    public IReadOnlyList<LootBoxData> lootBoxes { get; init; } = [];

    public static bool IsFull(float progress) => MathF.Abs(progress - 1) < FullTolerance;

    /// <summary>The next box, and how full it was before and is after winning <paramref name="level"/> levels.</summary>
    public (float previous, float current, LootBoxData? box) GetLootBoxProgress(int level)
    {
        int from = 0;
        foreach (var box in lootBoxes)
        {
            if (box.rewardedAt >= level)
            {
                float span = box.rewardedAt - from;
                return ((level - from - 1) / span, (level - from) / span, box);
            }

            from = box.rewardedAt;
        }

        return (0, 0, null);
    }

    public bool HasLootBox(int level) => lootBoxes.Any(box => box.rewardedAt == level);
}
