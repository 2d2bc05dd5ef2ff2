namespace Models.Remote;

/// <summary>The remote value "Levels": the campaign.</summary>
public sealed record LevelLists(List<Level?>? LevelList);
