namespace Utilities;

/// <summary>How many copies of a template the pool makes ahead of use.</summary>
public sealed record PoolSettings(Template Template, int Size);
