namespace Models;

/// <summary>
/// One of the three running missions: its saved progress, and the targets and rewards through which each claim moves it
/// one step, round and round.
/// </summary>
public sealed class Mission
{
    private const int StepCount = 11;

    private Mission()
    {
    }

    public static IEnumerable<Mission> All => Enum.GetValues<missionType>().Select(Of);

    public required string VideoPlacement { get; init; }

    public required IReadOnlyList<int> Targets { get; init; }

    /// <summary>In coins.</summary>
    public required IReadOnlyList<int> Rewards { get; init; }

    public required Saved Counter { get; init; }

    public required Saved Target { get; init; }

    public required Saved Claims { get; init; }

    public int Step => (int)Maths.Wrap(Claims.Read(), StepCount);

    public bool IsComplete => Counter.Read() >= Target.Read();

    public static Mission Of(missionType kind) => kind switch
    {
        missionType.Dead => new()
        {
            VideoPlacement = "Mission-Sniper-Dead Reward",
            Targets = [10, 10, 20, 20, 20, 20, 40, 40, 40, 40, 40],
            Rewards = [500, 750, 1000, 1500, 1500, 1600, 1700, 1800, 2000, 2000, 2000],
            Counter = new(() => PlayerData.ArrowDeadCount, value => PlayerData.ArrowDeadCount = value),
            Target = new(() => PlayerData.ArrowDeadMax, value => PlayerData.ArrowDeadMax = value),
            Claims = new(() => PlayerData.ArrowDeadRewardCount, value => PlayerData.ArrowDeadRewardCount = value),
        },
        missionType.HeadShot => new()
        {
            VideoPlacement = "Mission-Sniper-Head Reward",
            Targets = [5, 10, 15, 15, 15, 15, 15, 25, 25, 30, 30],
            Rewards = [500, 750, 1000, 1500, 1500, 1500, 1500, 1700, 2000, 2000, 2000],
            Counter = new(() => PlayerData.ArrowHeadShotCount, value => PlayerData.ArrowHeadShotCount = value),
            Target = new(() => PlayerData.ArrowHeadShotCountMax, value => PlayerData.ArrowHeadShotCountMax = value),
            Claims = new(() => PlayerData.ArrowHeadRewardCount, value => PlayerData.ArrowHeadRewardCount = value),
        },
        _ => new()
        {
            VideoPlacement = "Mission-Sniper-Explosion Reward",
            Targets = [3, 3, 3, 5, 6, 6, 6, 7, 8, 9, 10],
            Rewards = [750, 1000, 1000, 1500, 1500, 1500, 1500, 1600, 1700, 1800, 2000],
            Counter = new(() => PlayerData.ArrowExplosionShotCount, value => PlayerData.ArrowExplosionShotCount = value),
            Target = new(() => PlayerData.ArrowExplosionShotMax, value => PlayerData.ArrowExplosionShotMax = value),
            Claims = new(() => PlayerData.ArrowExplosionRewardCount, value => PlayerData.ArrowExplosionRewardCount = value),
        },
    };

    /// <summary>Writes the target of the present step over the saved one.</summary>
    public void CorrectTarget() => Target.Write(Targets[Step]);

    /// <summary>Goes on to the next step. What the counter has beyond the target stays.</summary>
    public void Advance()
    {
        Claims.Write(Claims.Read() + 1);
        Counter.Write(Counter.Read() - Target.Read());
        CorrectTarget();
    }

    /// <summary>A number in the player's saved state.</summary>
    public sealed record Saved(Func<int> Read, Action<int> Write);
}
