namespace Quivren.Playtest;

/// <summary>A line that the game to be killed prints in each frame, just before that frame's save.</summary>
/// <param name="Seconds">By the run's real-time clock.</param>
/// <param name="Progress">As it stands.</param>
/// <param name="OnRealClock">The game has stopped hurrying, and may be killed.</param>
/// <param name="Worth">The coins, with those that a won level is owed.</param>
/// <param name="Moment">What the player is at: <see cref="FrameReport.Playing"/> or one of the victory screen's moments.</param>
internal sealed record FrameReport(float Seconds, Progress Progress, bool OnRealClock, int Worth, string Moment)
{
    public const string Playing = "playing";

    /// <summary>The victory screen is up or on its way, and nothing has been watched.</summary>
    public const string Victory = "victory";

    /// <summary>The video that multiplies the pay is showing.</summary>
    public const string Video = "video";

    /// <summary>The video has multiplied the pay, which has not been paid yet.</summary>
    public const string Multiplied = "multiplied";

    public bool OnVictoryScreen => Moment is Victory or Video or Multiplied;
}
