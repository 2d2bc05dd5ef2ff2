namespace CorvaneGames.VantorModule;

/// <summary>What a check of a configuration found.</summary>
/// <param name="Severity">The worst finding.</param>
/// <param name="Message">All of them, for whoever edits the file.</param>
public readonly record struct ConfigCheck(CheckSeverity Severity, string Message)
{
    public static ConfigCheck Passed => new(CheckSeverity.None, "");

    public bool IsValid => Severity == CheckSeverity.None;
}
