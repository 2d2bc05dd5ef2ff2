namespace CorvaneGames.VantorModule;

/// <summary>How bad a finding of a <see cref="ConfigCheck"/> is.</summary>
public enum CheckSeverity
{
    None,
    Warning,
    Error,
}
