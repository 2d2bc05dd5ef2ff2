namespace Models.Remote;

/// <summary>One entry of a level list in the remote configuration.</summary>
/// <param name="Name">The template's name under "LevelPrefabs/".</param>
/// <param name="Enabled">False drops the entry.</param>
/// <param name="Order">Lower comes first; equal ones keep their order.</param>
public sealed record Level(string? Name, bool Enabled, int Order);
