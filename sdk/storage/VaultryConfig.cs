namespace CorvaneGames.VaultryModule;

/// <summary>The storage module's settings.</summary>
public sealed class VaultryConfig
{
    /// <summary>The same for every store and install. What was written with one can only be read with the same.</summary>
    public required string PassPhrase { get; init; }
}
