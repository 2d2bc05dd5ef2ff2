namespace Quivren.Content;

/// <summary>
/// A level as it is written in <c>assets/LevelPrefabs</c>. Positions are metres: the archer walks along +Z, X is to his
/// right, and the ground is at Y = 0. Turns are degrees to the right; unturned, things face the approaching archer.
/// </summary>
public sealed partial class LevelFile : DataRecord
{
    public required Setting Setting { get; init; }

    public LevelTypes Time { get; init; } = LevelTypes.Day;

    /// <summary>Scatters the scenery.</summary>
    public int Seed { get; init; }

    /// <summary>The way the light falls: degrees down, and degrees to the right of +Z.</summary>
    public Vector2 Sun { get; init; } = new(48, 35);

    public Color Sunlight { get; init; } = Color.White;

    /// <summary>An explosion sets off the siren.</summary>
    public bool Siren { get; init; }

    /// <summary>In the harbour, the sea is to the right of this X and beyond this Z.</summary>
    public Vector2? Shore { get; init; }

    /// <summary>In the city, the Z of each alley that cuts across the roofs: 6, 18, 30 and so on, where two rows of them meet.</summary>
    public List<float> Alleys { get; init; } = [];

    /// <summary>The archer's waypoints. Each one with a cover is where he fights the next of the <see cref="Stops"/>.</summary>
    public required List<WaypointEntry> Path { get; init; }

    public required List<StopEntry> Stops { get; init; }

    public List<SceneryEntry> Scenery { get; init; } = [];

    public List<PropEntry> Props { get; init; } = [];

    public List<VehicleEntry> Vehicles { get; init; } = [];

    /// <summary>Each stop with the waypoint that it is fought from.</summary>
    public IEnumerable<(WaypointEntry Cover, StopEntry Stop)> Encounters() => Path.Where(point => point.Cover is not null).Zip(Stops);
}
