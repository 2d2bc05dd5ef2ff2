namespace Quivren;

/// <summary>
/// Moves a spawner from its stop onto a vehicle's seat when the stop comes on. The vehicle itself outlasts the stop.
/// </summary>
public sealed class Rider : Component
{
    private readonly SceneNode _seat;

    /// <summary>Books <paramref name="seat"/>: its vehicle cannot be wrecked until the rider is on it.</summary>
    public Rider(SceneNode seat)
    {
        _seat = seat;
        seat.FindAbove<Wreckable>()?.AwaitedRiders += 1;
    }

    protected override void OnFirstFrame()
    {
        _seat.FindAbove<Wreckable>()?.AwaitedRiders -= 1;
        Node.SetParent(_seat);
        Node.ResetLocalPose();
    }
}
