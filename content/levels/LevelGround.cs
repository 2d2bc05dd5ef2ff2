/*
 * Turns a level file into a landscape plan, builds the landscape under the level, and gives each
 * of its solids a collider and a hit box. The private methods work out from the file which ground
 * and which lines of fire the landscape is to keep free. The trail and the covers' places come
 * from LevelPath, so the ground agrees with the path that is built there.
 */
namespace Quivren.Content;

/// <summary>Builds all of a level that never moves, around what does, and makes it stop arrows.</summary>
internal static class LevelGround
{
    private const float StandingRoom = 2.5f;
    private const float DrivingRoom = 4.5f;
    private const float FlyingRoom = 8;
    private const float LineOfFire = 1.6f;
    /// <summary>
    /// Limits the lines of fire to riders only, whose vehicles may go far beyond the fight.
    /// </summary>
    private const float LongestShot = 50;

    public static void Build(SceneNode level, LevelFile file)
    {
        var plan = new LandscapePlan(file.Setting, file.Seed)
        {
            Trail = [.. LevelPath.Waypoints(file).Select(point => point.At)],
            Clearings = [.. Clearings(file)],
            Sightlines = [.. Sightlines(file)],
            Alleys = file.Alleys,
            Pieces =
            [
                .. file.Encounters().Select(fight => LevelPath.CoverOf(fight.Cover, fight.Stop)),
                .. file.Scenery.Select(entry => new Placement(Pieces.Make(entry.Piece, entry.Size), entry.At, entry.Turn, entry.Scale)),
            ],
        };
        // A file without a shore leaves the plan's own value as it is.
        var landscape = Landscape.Build(file.Shore is { } shore ? plan with { Shore = shore } : plan);
        var ground = landscape.AddTo(level);
        foreach (var solid in landscape.Solids)
        {
            var node = ground.AddChild(solid.Surface.ToString(), solid.Centre);
            node.LocalRotation = solid.Rotation;
            node.Add(new BoxCollider { Size = solid.Size });
            // The node bears the name of the solid's surface, and that name is parsed here, so a
            // surface needs a member of the same name in HitObjectType or Enum.Parse throws.
            node.Add(new Hit_Box { _objectType = Enum.Parse<HitObjectType>(node.Name), HasAction = false });
        }
    }

    private static IEnumerable<Vector3> Round(EnemyEntry enemy) => [enemy.At, .. enemy.Patrol.Select(point => point.At)];

    /// <summary>
    /// The vehicle's place stands at both ends, so the leg from the last point of the route back to
    /// the start counts as well.
    /// </summary>
    private static IEnumerable<Clearing> Way(VehicleEntry vehicle, float room) =>
        Clearing.Along([vehicle.At, .. vehicle.Route, vehicle.At], room);

    /// <summary>Points along a way, so close together that nothing can grow between the lines of fire to them.</summary>
    private static IEnumerable<Vector3> Steps(IEnumerable<Clearing> legs) => legs.SelectMany(leg =>
    {
        // Steps are less than 3 * 1.6 = 4.8 apart. A leg of 10 gets 1 + 2 = 3 of them, 3.3 apart,
        // the last at its end; its start is not among them. A leg of no length still gets one.
        int count = 1 + (int)(Vector3.Distance(leg.From, leg.To) / (3 * LineOfFire));
        return Enumerable.Range(1, count).Select(step => Vector3.Lerp(leg.From, leg.To, (float)step / count));
    });

    private static bool NeedsGround(VehicleEntry vehicle) =>
        vehicle.Vehicle is not (VehicleKind.Helicopter or VehicleKind.Aeroplane or VehicleKind.Ship);

    /// <summary>
    /// Riders are left out, as their place is not where they stand; the way of a vehicle that needs
    /// ground is cleared instead. A stop without an ally appends a null, which OfType drops.
    /// </summary>
    private static IEnumerable<Clearing> Clearings(LevelFile file) =>
    [
        .. file.Stops.SelectMany(stop => stop.Enemies).Where(enemy => enemy.Rides is null)
        .SelectMany(enemy => Clearing.Along([.. Round(enemy)], StandingRoom)),
        .. file.Stops.SelectMany(stop => stop.Hostages.Append(stop.Ally)).OfType<PlacedEntry>().Concat(file.Props)
            .Select(entry => new Clearing(entry.At, StandingRoom)),
        .. file.Vehicles.Where(NeedsGround).SelectMany(vehicle => Way(vehicle, DrivingRoom)),
    ];

    /// <summary>
    /// Joins each cover to the places along the round of each enemy in its fight, or along his
    /// vehicle's way if he rides. The ways of vehicles that need no ground are added here with the
    /// wider FlyingRoom, and so are missing from the clearings.
    /// </summary>
    private static IEnumerable<Clearing> Sightlines(LevelFile file) =>
    [
        .. from fight in file.Encounters()
           from enemy in fight.Stop.Enemies
           let ride = file.Vehicles.Find(vehicle => enemy.Rides is not null && vehicle.Id == enemy.Rides)
           from place in Steps(ride is null ? Clearing.Along([.. Round(enemy)], 0) : Way(ride, 0))
           where ride is null || Vector3.Distance(fight.Cover.At, place) < LongestShot
           select new Clearing(fight.Cover.At, place, LineOfFire),
        .. file.Vehicles.Where(vehicle => !NeedsGround(vehicle)).SelectMany(vehicle => Way(vehicle, FlyingRoom)),
    ];
}
