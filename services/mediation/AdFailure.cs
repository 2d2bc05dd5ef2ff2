/*
 * Pairs a code with a message for each way an ad request can fail.
 */
namespace Quivren.Services;

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed record AdFailure(int Code, string Message)
{
    /// <summary>
    /// Each read builds a new record, but records compare by value, so two reads are equal.
    /// </summary>
    public static AdFailure NoFill => new(1, "No network has an ad for this unit.");
    public static AdFailure Unreachable => new(2, "The service cannot be reached.");
    public static AdFailure NotLoaded => new(3, "No ad is loaded for this unit.");
    public static AdFailure ScreenTaken => new(4, "Another ad is on screen.");
    public static AdFailure Undrawable => new(5, "The ad could not be drawn.");
}
