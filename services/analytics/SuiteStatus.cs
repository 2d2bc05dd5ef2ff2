namespace Quivren.Services;

/// <summary>Whether the analytics suite can run on this device.</summary>
public enum SuiteStatus
{
    Available,
    Unavailable,
}
