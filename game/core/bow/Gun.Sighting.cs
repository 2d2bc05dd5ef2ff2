namespace Quivren;

public partial class Gun
{
    private const float Range = 300;
    private const float BurstReach = 4;
    private const float MissCheckSeconds = 0.25f;
    private const float BurstSeconds = 1.7f;
    private const float SlowedPathSpeed = 0.3f;
    private const float SlowedCarSpeed = 5;
    private const float SlowedAircraftSpeed = 0.1f;

    private readonly List<RayHit> _lineOfFire = [];
    private long _castOnFrame = -1;

    /// <summary>The last shot was aimed at nothing, and has not burst yet.</summary>
    public bool _isInfinity { get; private set; }

    public bool explosionState { get; private set; }

    public float _distance { get; private set; }

    /// <summary>What an arrow would hit if it were shot now; nothing while not aiming.</summary>
    public RayHit? Sighted => LineOfFire() is [var first, ..] ? first : null;

    /// <summary>Whether the reticle is on something worth a second look. It is told what that is.</summary>
    public bool CrosshairTarget()
    {
        string? tag = Sighted?.Node.Tag;
        ReticleFocus? focus = tag switch
        {
            Tags.Human => ReticleFocus.Enemy,
            Tags.ExplosionObject => ReticleFocus.Explosion,
            Tags.Trap => ReticleFocus.Trap,
            Tags.Ally => ReticleFocus.Ally,
            Tags.MoneyChest => ReticleFocus.MoneyChest,
            _ => null,
        };
        if (focus is not null)
        {
            Reticle.Current?.Focus = focus.Value;
        }

        return focus is not null || tag == Tags.EnemyRoot;
    }

    public void IsExplosionObject(RayHit hit)
    {
        explosionState = hit.Node.Tag == Tags.ExplosionObject;
        _distance = explosionState ? hit.Distance : _distance;
    }

    /// <summary>
    /// Aims a new arrow, and answers whether it is going to end the level. If so, what carries its target slows down.
    /// </summary>
    public bool IsHuman(AsBullet projectile)
    {
        var marks = Marks(throughEnemies: projectile.arrowType != ArrowType.ExplosiveArrow);
        PlayerController.Instance.Start(IsInfinityShot(marks.Count > 0, projectile));
        if (marks is not [var aimed, ..])
        {
            return false;
        }

        projectile.AimAt(marks);
        projectile.Colliders = Physics.OverlapSphere(aimed.Point + (Vector3.Up * aimed.Normal.Y), AsBullet.BlastRadius);
        var roster = EnemyManager.Instance;
        if (roster.currentLevel_enemyCounter != 1 || !roster.enemyList.TrueForAll(enemy => WillKill(projectile, marks, enemy)))
        {
            return false;
        }

        aimed.Node.FindAbove<splineMove>()?.ChangeSpeed(SlowedPathSpeed);
        aimed.Node.FindAbove<CarController>()?.TopSpeed = SlowedCarSpeed;
        aimed.Node.FindAbove<AircraftPilot>()?.Speed = SlowedAircraftSpeed;
        return true;
    }

    /// <summary>An arrow that was aimed at nothing bursts in the air, so that it does not fly on for ever.</summary>
    public IEnumerable<Wait> IsInfinityShot(bool hit, AsBullet projectile)
    {
        _isInfinity = !hit;
        if (hit)
        {
            yield break;
        }

        FPSController.fpsController.FpsControllerReset();
        yield return Wait.RealSeconds(MissCheckSeconds);
        if (projectile.IsInFlight)
        {
            yield return Wait.Seconds(BurstSeconds);
        }

        if (projectile.IsInFlight)
        {
            projectile.Colliders = Physics.OverlapSphere(projectile.Node.Position, BurstReach);
            PlayerController.Instance.Start(projectile.ExplosionArrowExplode(0, showFXs: false));
            AudioManager.Instance.ExplosionSound(0);
        }

        _isInfinity = false;
    }

    private static bool WillKill(AsBullet arrow, List<RayHit> marks, SceneNode enemy)
    {
        if (!arrow.Colliders.Any(collider => collider.Node == enemy))
        {
            return false;
        }

        bool besideBarrel = marks[0].Node.Find<Explosive>()?.WouldKill(enemy) == true;
        return arrow.arrowType == ArrowType.ExplosiveArrow || besideBarrel
            || marks.TakeWhile(mark => !StopsAtArmor(arrow, mark)).Any(mark => mark.Node.IsUnder(enemy));
    }

    private static bool StopsAtArmor(AsBullet arrow, RayHit mark) =>
        arrow.arrowType != ArrowType.PiercingArrow
        && mark.Node.Find<AsBulletHiter>() is Hit_Head { bossHitState: true } or Hit_Body { bossHitState: true };

    /// <summary>
    /// What an arrow shot now would react on, nearest first: the sweep of its thickness along its path from the bow, once
    /// the bow is turned to the spot under the reticle. It is cast once a frame while aiming, and shared by all who ask;
    /// when not aiming it is empty. The list is reused.
    /// </summary>
    private List<RayHit> LineOfFire()
    {
        if (_castOnFrame == Time.Frame)
        {
            return _lineOfFire;
        }

        _lineOfFire.Clear();
        if (PlayerController.Instance.IsAiming)
        {
            _castOnFrame = Time.Frame;
            TakeAim();
            AsBullet.HitsAlong(new Ray(shotPoint.Position, shotPoint.Forward), Range, _lineOfFire);
        }

        return _lineOfFire;
    }

    /// <summary>Turns the shot point to the spot under the reticle, or to a point far along the reticle's line.</summary>
    private void TakeAim()
    {
        // From the sight line's own node rather than the camera behind it: what lies between the two is behind the bow.
        // A thin line, as the reticle is a point; the arrow's thickness counts on its own path, from the bow.
        var sight = new Ray(SightLine.Position, SightLine.Forward);
        var spot = Physics.RaycastAll(sight, Range, Layers.Shootable, _sightLine).FindIndex(AsBullet.IsTarget) is var first and >= 0
            ? _sightLine[first].Point
            : sight.At(Range);
        var towards = spot - shotPoint.Position;

        // A spot that is not ahead of the bow, on something up against the sight, would turn the shot round.
        shotPoint.Rotation = Quaternion.LookAlong(Vector3.Dot(towards, sight.Direction) > 0 ? towards : sight.Direction);
    }

    /// <summary>The spot under the reticle and, if it is on an enemy, one on each enemy who stands right behind.</summary>
    private List<RayHit> Marks(bool throughEnemies)
    {
        var line = LineOfFire();
        var row = line.TakeWhile(static hit => hit.Node.Tag == Tags.Human)
            .DistinctBy(static hit => hit.Node.FindAbove<DamageManager>())
            .ToList();
        return throughEnemies && row.Count > 1 ? row : [.. line.Take(1)];
    }
}
