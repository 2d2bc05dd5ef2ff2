namespace Quivren.Engine;

/// <summary>Where a <see cref="PathMotion"/> goes from each waypoint.</summary>
public enum PathLoop
{
    /// <summary>To the next, and it ends at the last.</summary>
    Once,

    /// <summary>To the next, and from the last on to the first.</summary>
    Round,

    /// <summary>To the next, and from the last it starts over at the first without travelling there.</summary>
    Restart,

    /// <summary>There and back, facing the way it goes.</summary>
    ThereAndBack,

    /// <summary>There and back, going backwards on the way back.</summary>
    Rewind,

    /// <summary>Straight to any other.</summary>
    Wander,
}
