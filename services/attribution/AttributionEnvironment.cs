namespace Quivren.Services;

/// <summary>Whether the attribution service counts what it is sent as real.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
