namespace Models.Remote;

/// <summary>The remote value "LoopLevels": what is played round and round after the campaign.</summary>
public sealed record LoopLevelLists(List<Level?>? LoopLevelList);
