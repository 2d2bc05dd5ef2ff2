namespace Quivren;

/// <summary>A closed round of world points, and the one that a driver or a pilot is making for.</summary>
/// <param name="points">At least two.</param>
/// <param name="nearEnough">A point counts as passed within this many metres; it must exceed the vehicle's turning radius.</param>
public sealed class Circuit(IReadOnlyList<Vector3> points, float nearEnough)
{
    private int _next;

    public Vector3 Goal => points[_next];

    /// <summary>Degrees to the right that <paramref name="vehicle"/> must turn. Moves the goal on when it has been reached.</summary>
    public float BearingFrom(SceneNode vehicle)
    {
        if ((Goal - vehicle.Position).Flat.Length() < nearEnough)
        {
            _next = (_next + 1) % points.Count;
        }

        var way = Goal - vehicle.Position;
        return Maths.DeltaAngle(Maths.Atan2(vehicle.Forward.X, vehicle.Forward.Z), Maths.Atan2(way.X, way.Z));
    }
}
