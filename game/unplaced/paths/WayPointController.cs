namespace Controller;

/// <summary>Another name for a level's path; levels use <see cref="WPController"/>.</summary>
public sealed class WayPointController : WPBehaviour;
