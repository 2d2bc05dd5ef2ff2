namespace Quivren;

/// <summary>
/// Moves a spawner from its stop onto a vehicle's seat when the stop comes on. The vehicle itself outlasts the stop.
/// </summary>
public sealed class Rider : Component
{
    public required SceneNode Seat { get; init; }

    protected override void OnFirstFrame()
    {
        // A vehicle that was blown up ahead of time may have burnt out or sunk; its crew stands where the level says instead.
        if (Seat.Exists() && Seat.FindAbove<Wreckable>() is not { IsWrecked: true })
        {
            Node.SetParent(Seat);
            Node.ResetLocalPose();
        }
    }
}
