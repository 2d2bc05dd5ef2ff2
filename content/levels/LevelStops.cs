/*
 * Makes one node for each stop, in the file's order, and gives the list to an EnemyController.
 * Each enemy gets a spawner below his stop, with a patrol path or a seat if he has one. The seats
 * are looked up by vehicle id, so the vehicles must be built before this runs.
 */
namespace Quivren.Content;

/// <summary>Builds a level's stops: a spawner for each enemy, and the people who must not be hit.</summary>
internal static class LevelStops
{
    public static void Build(SceneNode level, LevelFile file, IReadOnlyDictionary<string, IReadOnlyList<SceneNode>> seats)
    {
        var enemies = level.AddChild("Enemies");
        enemies.Add(new EnemyController { enemyPosList = file.Stops.ConvertAll(Stop) });

        SceneNode Stop(StopEntry entry)
        {
            var stop = enemies.AddChild("Stop", entry.Centre);
            stop.Active = false;
            // Neither lookup is tested here: an unknown id or seat number would throw.
            // LevelFile.Check turns such files down beforehand.
            entry.Enemies.ForEach(enemy => Spawner(stop, enemy, entry.Camera, enemy.Rides is null ? null : seats[enemy.Rides][enemy.Seat]));

            // Friends stand outside the stop, which is switched off when they are free.
            entry.Hostages.ForEach(hostage => Cast.Hostage.Create(hostage.At, hostage.Facing, level));
            // The ally himself is created at once; this spawner sits on the stop's own node and
            // only refers to him.
            if (entry.Ally is { } ally)
            {
                stop.Add(new EnemySpawner
                {
                    allyAdd = true,
                    allyHuman = Cast.Ally.Create(ally.At, ally.Facing, level).FindBelow<Hit_Ally>(),
                });
            }

            return stop;
        }
    }

    private static void Spawner(SceneNode stop, EnemyEntry enemy, CameraFollowType camera, SceneNode? seat)
    {
        var spawner = stop.AddChild("Spawner");
        spawner.SetPose(enemy.At, enemy.Facing);
        if (seat is not null)
        {
            spawner.Add(new Rider(seat));
        }

        // The cast goes by number, so the values of Foe must keep in step with those of EnemyType.
        spawner.Add(new EnemySpawner
        {
            EnemyPrefab = Cast.Enemy((EnemyType)enemy.Type),
            pathContainer = enemy.Patrol.Count > 0 ? Patrol(stop, enemy) : null,
            pathMoveMode = splineMove.LoopType.pingPong,
            isEnemyInHeli = seat is not null,
            _cameraFollowType = camera,
        });
    }

    /// <summary>
    /// The enemy's own place becomes the first post, with his own wait, ahead of the file's patrol
    /// points. The spawner's pingPong mode then takes him to the last post and back, at one speed
    /// throughout.
    /// </summary>
    private static PathManager Patrol(SceneNode stop, EnemyEntry enemy)
    {
        var round = stop.AddChild("Patrol");
        return round.Add(new PathManager
        {
            waypoints = [Post(enemy.At, enemy.Wait, stays: false), .. enemy.Patrol.Select(point => Post(point.At, point.Wait, point.Stays))],
        });

        SceneNode Post(Vector3 place, float wait, bool stays)
        {
            var post = round.AddChild("Post");
            post.Position = place;
            post.Add(new Cover { CoverStop = stays, PauseTime = wait, Speed = enemy.Speed });
            return post;
        }
    }
}
