namespace Quivren.Services;

/// <summary>Why a step of the review flow failed.</summary>
public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
}
