namespace Quivren.Content;

/// <summary>A vehicle, standing or on its way. It never leaves for good, so that its riders always come back into reach.</summary>
public sealed class VehicleEntry : PlacedEntry
{
    public required VehicleKind Vehicle { get; init; }

    /// <summary>What its riders call it.</summary>
    public string? Id { get; init; }

    /// <summary>Where it goes from its place. With one point it shuttles there and back; with more it goes round.</summary>
    public List<Vector3> Route { get; init; } = [];

    /// <summary>Metres a second.</summary>
    public float Speed { get; init; } = 2;

    internal void Check()
    {
        if (Route.Count > 0 && (Speed <= 0 || Vehicle == VehicleKind.Building))
        {
            throw Mistake("This cannot follow a route.");
        }

        if (Vehicle == VehicleKind.Aeroplane && Route.Count == 1)
        {
            throw Mistake("An aeroplane cannot fly backwards: its route needs two points or more.");
        }
    }
}
