namespace Quivren.Playtest;

/// <summary>
/// Finds what the player must hit or spare that the archer or his bow hides, by casting rays from the camera to the parts
/// of each target. It plays every stop of a level to look from each cover, and from the aim at each target of it.
/// </summary>
public sealed class Sightlines(Archer archer)
{
    // Clothes, hood and quiver stand a little off the shapes that arrows hit.
    private const float Clothing = 0.05f;
    private const float BowLimbRadius = 0.04f;
    private const int GlanceRepeats = 3;
    private const float BowStep = 0.1f;

    private static PlayerController Player => PlayerController.Instance;

    /// <summary>Plays the level to its end from the present cover, and answers what was hidden, and where.</summary>
    /// <param name="take">Pictures the view, with that ending to its name: the first aim, and a view that hides a target.</param>
    public List<string> EveryStop(Action<string> take)
    {
        List<string> hidden = [];
        int level = PlayerData.LastPlayedLevel;
        int looked = -1;
        while (archer.AwaitTurn())
        {
            int stop = EnemyManager.Instance.spawnOpenCounter;
            bool fresh = stop != looked;
            looked = stop;
            if (fresh)
            {
                Look($"the cover view at stop {stop + 1}");
            }

            archer.RaiseBow();
            if (fresh && Player.IsAiming)
            {
                if (stop == 0)
                {
                    take("aim");
                }

                Look($"the aim view at stop {stop + 1}");
                foreach (var target in Targets())
                {
                    for (int glance = 0; glance < GlanceRepeats; glance++)
                    {
                        archer.GlanceAt(target.Aim);
                    }

                    Look($"the aim at {target.Name} at stop {stop + 1}");
                }
            }

            archer.AimAtEnemy();
            archer.Release();
        }

        if (PlayerData.LastPlayedLevel == level)
        {
            hidden.Add($"the bot lost at stop {looked + 1}, so the stops after it were not looked at");
        }

        return hidden;

        void Look(string where)
        {
            int before = hidden.Count;
            hidden.AddRange(Hidden(where));
            if (hidden.Count > before)
            {
                take($"hidden-{before + 1}");
            }
        }
    }

    /// <summary>The targets of the present stop of which the archer hides at least half of what is in the picture.</summary>
    public static IEnumerable<string> Hidden(string where)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("There is no camera.");
        var eye = camera.Node.Position;
        foreach (var target in Targets())
        {
            var seen = target.Points.Where(point => camera.ToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 });
            int shown = seen.Count();
            int behind = seen.Count(point => IsBehindArcher(eye, point));
            if (behind > 0 && behind * 2 >= shown)
            {
                yield return $"{target.Name} is hidden behind the archer in {where} ({behind} of its {shown} parts in sight)";
            }
        }
    }

    private static bool IsBehindArcher(Vector3 eye, Vector3 point)
    {
        var line = new Ray(eye, point - eye);
        float length = Vector3.Distance(eye, point);
        if (Physics.SphereCast(line, Clothing, length, out var hit, LayerMask.Of(Layers.Player), triggers: false)
            && hit.Node.FindAbove<PlayerController>() is not null)
        {
            return true;
        }

        var bow = Player.playerWeaponSkin;
        var bones = ((SkinnedRenderer)bow).Bones;
        var (grip, upperTip, lowerTip) = (bones[0].Position, bones[1].Position, bones[2].Position);
        return bow.Node.IsActiveInScene && (Crosses(line, length, grip, upperTip) || Crosses(line, length, grip, lowerTip));
    }

    /// <summary>Whether the line passes a limb of the bow, from the grip to a tip, before it has gone so far.</summary>
    private static bool Crosses(Ray line, float length, Vector3 from, Vector3 to)
    {
        for (float along = 0; along <= 1; along += BowStep)
        {
            var spot = Vector3.Lerp(from, to, along);
            float ahead = Vector3.Dot(spot - line.Origin, line.Direction);
            if (ahead > 0 && ahead < length && Vector3.Distance(line.At(ahead), spot) < BowLimbRadius + Clothing)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The enemies of the stop, and the people and vehicles nearer to it than to any other stop.</summary>
    private static List<Target> Targets()
    {
        var enemies = EnemyManager.Instance;
        var people = enemies.enemyList.Select(enemy => Person(enemy.Name, enemy.FindAllBelow<EnemyPartHiter>()));
        var friends = Scenes.FindAll<Hit_Ally>()
            .Where(static part => part.Node.IsActiveInScene)
            .GroupBy(static part => part.Node.FindAbove<Animator>()?.Node ?? part.Node)
            .Where(person => IsOfThisStop(person.Key.Position))
            .Select(person => Person(person.Key.Name, person));
        var vehicles = Scenes.FindAll<Hit_Vehicle>()
            .Where(vehicle => vehicle.Node.IsActiveInScene && !vehicle.destroyed && IsOfThisStop(vehicle.Node.Position))
            .Select(static vehicle => Vehicle(vehicle.Node));
        return [.. people.Concat(friends).Concat(vehicles).Where(static target => target.Points.Count > 0)];

        bool IsOfThisStop(Vector3 place) => enemies.enemySpawnPos.Count == 0 || enemies.spawnOpenCounter == enemies.enemySpawnPos
            .Select((stop, index) => (Distance: Vector3.Distance(stop.Position, place), Index: index)).Min().Index;
    }

    private static Target Person(string name, IEnumerable<AsBulletHiter> parts)
    {
        var colliders = parts.Select(static part => part.Node.Find<Collider>()).OfType<Collider>();
        List<Vector3> points = [.. colliders.Select(static part => part.WorldCenter)];
        return new Target(name, points, points.Count > 0 ? points.Aggregate(Vector3.Add) / points.Count : default);
    }

    // The middle of its bodywork and points halfway out to the corners.
    private static Target Vehicle(SceneNode vehicle)
    {
        var renderers = vehicle.FindAllBelow<MeshRenderer>().Where(static part => part.Node.IsActiveInScene).ToList();
        if (renderers.Count == 0)
        {
            return new Target(vehicle.Name, [], vehicle.Position);
        }

        var bounds = renderers.Skip(1)
            .Aggregate(renderers[0].WorldBounds, static (all, part) => all.Including(part.WorldBounds));
        var (middle, half) = ((bounds.Min + bounds.Max) / 2, (bounds.Max - bounds.Min) / 4);
        List<Vector3> points = [middle];
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, 1, 1), new(1, 1, -1), new(1, -1, 1), new(1, -1, -1)])
        {
            points.Add(middle + (half * corner));
            points.Add(middle - (half * corner));
        }

        return new Target(vehicle.Name, points, middle);
    }

    private sealed record Target(string Name, List<Vector3> Points, Vector3 Aim);
}
