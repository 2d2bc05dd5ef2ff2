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

    /// <summary>
    /// The reactions of the targets that this looks at, and those of props, which the player may shoot or leave alone.
    /// </summary>
    private static readonly Type[] KnownReactions =
    [
        typeof(EnemyPartHiter), typeof(Hit_DoubleShot), typeof(Hit_Ally), typeof(Hit_Vehicle), typeof(Hit_Car),
        typeof(Hit_Box), typeof(Hit_Normal), typeof(Hit_Line), typeof(BlastHiter), typeof(ChestHiter),
        typeof(ExplosionMine), typeof(ExplosionObjects),
    ];

    private static PlayerController Player => PlayerController.Instance;

    /// <summary>
    /// Plays the level to its end from the present cover, and answers what was hidden, and where, and what could not be
    /// looked at.
    /// </summary>
    /// <param name="take">Pictures the view, with that ending to its name: the first aim, and a view that hides a target.</param>
    public List<string> EveryStop(Action<string> take)
    {
        List<string> hidden = [];
        int level = PlayerData.LastPlayedLevel;
        int stops = EnemyManager.Instance.enemySpawnPos.Count;
        HashSet<int> aimedFrom = [];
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

            // The bot cannot get past a stop without the bow, and would press for ever.
            if (!Player.IsAiming)
            {
                archer.Release();
                string unseen = fresh ? "the aim there and the stops after it" : "the stops after it";
                hidden.Add($"the bow did not come up at stop {stop + 1}, so {unseen} were not looked at");
                return hidden;
            }

            if (fresh)
            {
                AimFrom(stop);
                aimedFrom.Add(stop);
            }

            archer.AimAtEnemy();
            archer.Release();
        }

        if (PlayerData.LastPlayedLevel == level)
        {
            hidden.Add($"the bot lost at stop {looked + 1}, so the stops after it were not looked at");
        }
        else if (stops == 0)
        {
            hidden.Add("the level has no stops, so nothing was looked at");
        }
        else
        {
            hidden.AddRange(Enumerable.Range(1, stops).Where(stop => !aimedFrom.Contains(stop - 1))
                .Select(static stop => $"the level was over before the archer took aim at stop {stop}, so it was not looked at"));
        }

        return hidden;

        void AimFrom(int stop)
        {
            if (stop == 0)
            {
                take("aim");
            }

            Look($"the aim view at stop {stop + 1}");
            foreach (var target in Targets().Where(static target => target.Points.Count > 0))
            {
                for (int glance = 0; glance < GlanceRepeats; glance++)
                {
                    archer.GlanceAt(target.Aim);
                }

                if (!Player.IsAiming)
                {
                    hidden.Add($"the bow came down before the aim at {target.Name} at stop {stop + 1}, "
                        + "so it and the aims after it were not looked at");
                    return;
                }

                Look($"the aim at {target.Name} at stop {stop + 1}");
            }
        }

        // A target that cannot be looked at is so from every view of its stop, and is told once.
        void Look(string where)
        {
            int before = hidden.Count;
            hidden.AddRange(Hidden(where).Where(fault => !hidden.Contains(fault)));
            if (hidden.Count > before)
            {
                take($"hidden-{before + 1}");
            }
        }
    }

    /// <summary>
    /// The targets of the present stop of which the archer hides at least half of what is in the picture, and those that
    /// cannot be looked at: with no parts to look at, or of a kind that this does not know.
    /// </summary>
    public static IEnumerable<string> Hidden(string where)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("There is no camera.");
        var eye = camera.Node.Position;
        int stop = EnemyManager.Instance.spawnOpenCounter + 1;
        foreach (var (name, kind) in UnknownTargets())
        {
            yield return $"{name} at stop {stop} reacts to arrows through a {kind}, "
                + "a kind of target that the sight check does not know";
        }

        foreach (var target in Targets())
        {
            if (target.Points.Count == 0)
            {
                yield return $"{target.Name} at stop {stop} has no parts to look at, "
                    + "so whether the archer hides it was not checked";
                continue;
            }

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

        // A car takes arrows by a reaction of its own, and an enemy vehicle goes when it is wrecked.
        var vehicles = Scenes.FindAll<Hit_Vehicle>().Select(static vehicle => vehicle.Node)
            .Concat(Scenes.FindAll<Wreckable>().Select(static vehicle => vehicle.Node))
            .Distinct()
            .Where(static vehicle => vehicle.IsActiveInScene && vehicle.Find<Hit_Vehicle>() is not { destroyed: true }
                && vehicle.Find<Wreckable>() is not { IsWrecked: true } && IsOfThisStop(vehicle.Position))
            .Select(static vehicle => Vehicle(vehicle));
        return [.. people.Concat(friends).Concat(vehicles)];
    }

    /// <summary>What reacts to arrows at this stop, is none of the targets above, and none of the props either.</summary>
    private static IEnumerable<(string Name, string Kind)> UnknownTargets() => Scenes.FindAll<AsBulletHiter>()
        .Where(static reaction => reaction.Node.IsActiveInScene && IsOfThisStop(reaction.Node.Position))
        .Where(static reaction => !Array.Exists(KnownReactions, kind => kind.IsInstanceOfType(reaction)))
        .Select(static reaction => (reaction.Node.Name, reaction.GetType().Name))
        .Distinct();

    private static bool IsOfThisStop(Vector3 place)
    {
        var enemies = EnemyManager.Instance;
        return enemies.enemySpawnPos.Count == 0 || enemies.spawnOpenCounter == enemies.enemySpawnPos
            .Select((stop, index) => (Distance: Vector3.Distance(stop.Position, place), Index: index)).Min().Index;
    }

    private static Target Person(string name, IEnumerable<AsBulletHiter> parts)
    {
        // A collider that is switched off is no part of him that an arrow could hit.
        var colliders = parts.Select(static part => part.Node.Find<Collider>())
            .OfType<Collider>()
            .Where(static part => part.IsLive);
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
