namespace Quivren;

/// <summary>What happens when a mover reaches one waypoint. It is an object, so that a cover and a mover can share it.</summary>
public sealed class WaypointEvent
{
    public event Action? Raised;

    public void Invoke() => Raised?.Invoke();
}
