namespace Managers;

/// <summary>A fixed table of what a target range pays.</summary>
public sealed class TargetsManager : SingletonBehaviour<TargetsManager>
{
    private const int LowClip = 6;

    public List<Targets> TargetList { get; } =
    [
        new(250, "250Coin"),
        new(500, "500Coin"),
        new(750, "750Coin"),
        new(1000, "1000Coin"),
        new(0, "Skull", skull: true),
    ];

    public List<Sprite> rewardImages { get; init; } = [];

    public List<Template> FXList { get; init; } = [];

    public int caseCoin { get; set; }

    /// <summary>Whether the bow is running low on arrows.</summary>
    public bool CheckClip() => Gun.gun.Clip <= LowClip;

    /// <summary>One target of the range.</summary>
    public sealed record Targets(int Coin, string TextKey, bool skull = false, int Odd = 0);
}
