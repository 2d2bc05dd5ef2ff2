namespace Quivren.Content;

/// <summary>A point of the archer's path.</summary>
public sealed class WaypointEntry : DataRecord
{
    public required Vector3 At { get; init; }

    /// <summary>How he goes on from here.</summary>
    public Cover.AnimationType Move { get; init; } = Controller.Cover.AnimationType.Run;

    /// <summary>Metres a second from here on; by default what suits the <see cref="Move"/>.</summary>
    public float? Speed { get; init; }

    /// <summary>The piece of scenery that he stops behind. It is placed for him, facing the enemies.</summary>
    public string? Cover { get; init; }

    public Posture Posture { get; init; }

    public Cover.CrossHairType Sight { get; init; } = Controller.Cover.CrossHairType.Crosshair;
}
