namespace CorvaneGames.LumoraModule;

/// <summary>What failed, and why.</summary>
public sealed class AdErrorDTO
{
    /// <summary>The SDK's error code as decimal text.</summary>
    public string? Reason { get; set; }

    public AdOpError OpType { get; set; }
}
