namespace Quivren.Playtest;

/// <summary>A line that the game to be killed prints in each frame, just before that frame's save.</summary>
/// <param name="Seconds">By the run's real-time clock.</param>
/// <param name="Progress">As it stands.</param>
/// <param name="OnRealClock">The game has stopped hurrying, and may be killed.</param>
internal sealed record FrameReport(float Seconds, Progress Progress, bool OnRealClock);
