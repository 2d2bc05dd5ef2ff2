namespace Quivren.Playtest;

/// <summary>Chooses what to shoot at during one aim, and judges when a release would hit it.</summary>
internal sealed class Tactics
{
    // How long it waits for a hidden enemy to come out before it shoots at what hides him.
    private const float PatienceSeconds = 4;
    private const float Range = 300;

    private Collider? _target;
    private Vector3 _lastSeenAt;
    private Vector3? _moveEachFrame;

    private static List<SceneNode> Enemies => EnemyManager.Instance.enemyList;

    private static Gun Bow => Gun.gun;

    /// <summary>The reticle's line as it will be once it is on that point.</summary>
    public static Ray SightTo(Vector3 point) => From(Bow.SightLine, TurnFor(point), point);

    /// <summary>The line of fire as it will be once the reticle is on that point.</summary>
    public static Ray LineTo(Vector3 point) => From(Bow.shotPoint, TurnFor(point), point);

    /// <summary>How the aim pivot must be turned for the reticle's line to pass through the point.</summary>
    private static Quaternion TurnFor(Vector3 point)
    {
        var turn = Quaternion.LookAlong(point - FPSController.fpsController.FPSmain.Position);
        for (int pass = 0; pass < 3; pass++)
        {
            turn = Quaternion.LookAlong(point - From(Bow.SightLine, turn, point).Origin);
        }

        return turn;
    }

    // Where that node will be, turned with the pivot, and the line from there to the point.
    private static Ray From(SceneNode node, Quaternion turn, Vector3 point)
    {
        var pivot = FPSController.fpsController.FPSmain;
        var origin = pivot.Position + (turn * pivot.ToLocal(node.Position));
        return new Ray(origin, point - origin);
    }

    /// <summary>The best thing in plain sight, if there is any. To be called once a frame.</summary>
    public Collider? Choose(float secondsAiming)
    {
        var target = Barrels(leastVictims: 2).Concat(BodyParts()).FirstOrDefault(IsInSight);
        if (target is null && secondsAiming > PatienceSeconds)
        {
            target = Barrels(leastVictims: 1).Concat(Screens()).Concat(Traps()).FirstOrDefault(IsInSight);
        }

        var seenAt = target?.WorldCenter ?? default;
        (_moveEachFrame, _target, _lastSeenAt) = (target == _target ? seenAt - _lastSeenAt : null, target, seenAt);
        return target;
    }

    /// <summary>Where to point: between where it will be when that is seen, and where it will be at the release.</summary>
    public Vector3 Lead(Collider target) => target.WorldCenter + (_moveEachFrame.GetValueOrDefault() * 1.5f);

    /// <summary>The bow's aim is on it now, and stays on it if it moves on before the release is heard.</summary>
    public bool IsCovered(Collider target)
    {
        var bow = Bow.shotPoint;
        return _moveEachFrame is { } move
            && Vector3.Cross(bow.Forward, target.WorldCenter - bow.Position).Length() < 0.08f + move.Length()
            && IsOn(target, Bow.Sighted)
            && IsOn(target, FirstOnPath(new Ray(bow.Position - move, bow.Forward)));
    }

    // What the reticle's line meets: a thin line, as the game casts it to turn the bow.
    private static RayHit? FirstOnSight(Ray line) => Physics.RaycastAll(line, Range, Layers.Shootable)
        .Where(AsBullet.IsTarget).Cast<RayHit?>().FirstOrDefault();

    // What an arrow flying along that line meets first, with its thickness.
    private static RayHit? FirstOnPath(Ray line) => AsBullet.HitsAlong(line, Range, []) is [var first, ..] ? first : null;

    // An arm that swings in front of the chest is as good as the chest.
    private static bool IsOn(Collider target, RayHit? first) => first is { } hit
        && (hit.Collider == target || (hit.Node.Tag == Tags.Human && hit.Node.FindAbove<DamageManager>() == target.Node.FindAbove<DamageManager>()));

    // The reticle must be on it, and nothing may stand in the arrow's way from the bow.
    private static bool IsInSight(Collider target) =>
        IsOn(target, FirstOnSight(SightTo(target.WorldCenter))) && IsOn(target, FirstOnPath(LineTo(target.WorldCenter)));

    // Where the armour is off first, then the largest parts.
    private static IEnumerable<Collider> BodyParts() => Enemies.SelectMany(static enemy => enemy.FindAllBelow<EnemyPartHiter>()
        .OrderBy(static part => part is Hit_Head { helmets.Count: > 0 } or Hit_Body { body.Count: > 0 })
        .ThenBy(static part => part.Node.Find<RagdollPart>()?.Kind switch
        {
            RagdollPartKind.Chest => 0,
            RagdollPartKind.Hips => 1,
            RagdollPartKind.Head => 2,
            _ => 3,
        })
        .Select(static part => part.Node.Get<Collider>()));

    private static IEnumerable<Collider> Barrels(int leastVictims) =>
        from barrel in Scenes.FindAll<Explosive>()
        where !barrel.HasGoneOff && barrel.Node.Find<Collider>() is { IsLive: true }
        where Enemies.Count(enemy => Vector3.Distance(enemy.Position, barrel.Node.Position) < barrel.Radius) >= leastVictims
        select barrel.Node.Get<Collider>();

    private static IEnumerable<Collider> Traps() =>
        from trap in Scenes.FindAllTagged(Tags.Trap)
        where Enemies.Exists(enemy => (enemy.Position - trap.Position).Flat.Length() < 4)
        from collider in trap.Components.OfType<Collider>()
        select collider;

    /// <summary>What stands in front of an enemy and gives way to an arrow, such as a pane of glass.</summary>
    private static IEnumerable<Collider> Screens() => BodyParts()
        .Select(static part => FirstOnPath(LineTo(part.WorldCenter))?.Collider)
        .OfType<Collider>()
        .Where(static screen => screen.Node.Get<AsBulletHiter>() is Hit_Barrier or Hit_Box { Struck: not null });
}
