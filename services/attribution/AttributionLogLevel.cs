namespace Quivren.Services;

/// <summary>The least that the attribution service writes to its log.</summary>
public enum AttributionLogLevel
{
    Verbose = 1,
    Debug,
    Info,
    Warn,
    Error,
    Assert,
    Suppress,
}
