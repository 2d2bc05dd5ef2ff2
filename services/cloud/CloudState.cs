namespace Quivren.Services;

/// <summary>How far the cloud services have come.</summary>
public enum CloudState
{
    Stopped,
    Running,
}
