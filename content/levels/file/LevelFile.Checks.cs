/*
 * Tests a level file as a whole and throws at the first mistake, blaming the entry at fault where
 * there is one. Levels.Read calls it before a template is made of the file. The builders count on
 * it: they take the last waypoint, a rider's vehicle and his seat without testing them again.
 */
namespace Quivren.Content;

public sealed partial class LevelFile
{
    /// <summary>Throws at the first thing that would make the level unplayable.</summary>
    /// <exception cref="DataFileException">It names the file and the line.</exception>
    public void Check()
    {
        CheckPath();
        CheckStops();
        foreach (var entry in Scenery.Where(entry => Pieces.Find(entry.Piece) is null))
        {
            throw entry.Mistake($"There is no piece of scenery named '{entry.Piece}'.");
        }

        // An alley in any setting but the city is a mistake, wherever it lies.
        if (Alleys.Exists(z => Setting != Setting.City || !CityLand.IsBetweenRows(z)))
        {
            throw Mistake("An alley must lie between two rows of the city's roofs.");
        }

        Vehicles.ForEach(vehicle => vehicle.Check());
    }

    private void CheckPath()
    {
        // The count is tested first, so that both ends exist. The last point must have no cover
        // because LevelPath needs a next point to lead on from each cover.
        if (Path.Count < 2 || Path[0].Cover is not null || Path[^1].Cover is not null)
        {
            throw Mistake("The path must start before its first cover and go on beyond its last.");
        }

        foreach (var point in Path)
        {
            if (point.Cover is { } piece && Pieces.Find(piece) is null)
            {
                throw point.Mistake($"There is no piece of scenery named '{piece}' to take cover behind.");
            }

            // A missing speed is null, which compares as false and passes; LevelPath then picks a
            // pace by the move.
            if (point.Speed <= 0)
            {
                throw point.Mistake("The archer would never get on from here: the speed must be above 0.");
            }
        }
    }

    private void CheckStops()
    {
        var covers = Path.FindAll(point => point.Cover is not null);
        if (Stops.Count != covers.Count || Stops.Count == 0)
        {
            // Stops and covers are matched by position, so the first one past the shorter list is
            // blamed. With 3 stops and 2 covers that is Stops[2]; with 2 stops and 3 covers it is
            // covers[2]. If both lists are empty, both lookups give null and the file itself is
            // blamed.
            throw Stops.ElementAtOrDefault(covers.Count)?.Mistake("This stop has no cover on the path.")
                ?? covers.ElementAtOrDefault(Stops.Count)?.Mistake("This cover has no stop.")
                ?? Mistake("A level needs a stop.");
        }

        int enemies = 0;
        foreach (var stop in Stops)
        {
            if (stop.Enemies.Count == 0)
            {
                throw stop.Mistake("A stop without enemies is never cleared.");
            }

            foreach (var enemy in stop.Enemies)
            {
                CheckRide(enemy);
                // The count runs on through all stops of the level. It goes up before the test, so
                // exactly MostEnemies still pass.
                if (++enemies > EnemyManager.MostEnemies)
                {
                    throw enemy.Mistake($"There are more enemies than the {EnemyManager.MostEnemies} arrows of a quiver.");
                }
            }
        }
    }

    private void CheckRide(EnemyEntry enemy)
    {
        if (enemy.Rides is null)
        {
            return;
        }

        var vehicle = Vehicles.Find(vehicle => vehicle.Id == enemy.Rides) ?? throw enemy.Mistake($"No vehicle has the id '{enemy.Rides}'.");
        // Seats count from 0: a vehicle with 2 of them takes 0 and 1. A patrol is refused because
        // a rider goes where his seat goes.
        if (enemy.Seat < 0 || enemy.Seat >= VehicleKit.SeatsOf(vehicle.Vehicle) || enemy.Patrol.Count > 0)
        {
            throw enemy.Mistake($"A rider needs one of the {VehicleKit.SeatsOf(vehicle.Vehicle)} seats of '{enemy.Rides}', and no patrol.");
        }
    }
}
