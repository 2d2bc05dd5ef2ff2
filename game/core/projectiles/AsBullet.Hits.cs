namespace Quivren;

public sealed partial class AsBullet
{
    /// <summary>
    /// The half-thickness of an arrow, in metres: about the half-width of its head as it is drawn. The bow's line of fire is
    /// swept with it, so that an arrow is marked for what comes this near its line.
    /// </summary>
    public const float Radius = 0.05f;

    private const float ShortestRunningRay = 0.2f;
    private const float RowRadius = 0.065f;
    private const float TraceSeconds = 3;
    private const float BlastReturnSeconds = 0.8f;

    // The cosine of the widest angle from the line of the shot at which anything can be hit.
    private const float AheadOfShot = 0.5f;

    private static readonly string[] Unstruck = [Tags.Player];

    private readonly List<RayHit> _rayHits = [];

    public string DamageMethodName { get; init; } = "ApplyDamage";

    public string DoHitMethodName { get; init; } = "DoHit";

    public float FirstRaylength { get; init; } = 20;

    public IReadOnlyList<string> IgnoreTag { get; init; } = Unstruck;

    public IReadOnlyList<string> DestroyerTag { get; init; } = [Tags.Finish];

    public IReadOnlyList<string> AllyTag { get; init; } = [Tags.Ally];

    /// <summary>A template with a <see cref="Line"/>, to draw each ray with when debugging.</summary>
    public Template? lineRenderer { get; init; }

    /// <summary>The latest hit.</summary>
    public RayHit hit { get; private set; }

    public bool hited { get; private set; }

    public bool firsthited { get; private set; }

    public List<Collider> hittedList { get; } = [];

    /// <summary>The living enemies in a row ahead. With two or more the arrow goes through the first.</summary>
    public int hitcount { get; set; }

    /// <summary>The bonus for going through an enemy has been granted.</summary>
    public bool doubleshot { get; set; }

    /// <summary>The length of the stretch that the latest running ray covered.</summary>
    public float runningmMagnitude { get; private set; } = ShortestRunningRay;

    /// <summary>
    /// Whether an arrow reacts on what it meets there, as it does on everything that has a reaction and that arrows are not
    /// told to pass by.
    /// </summary>
    public static bool IsTarget(RayHit found) => !Unstruck.Contains(found.Node.Tag) && found.Node.Find<AsBulletHiter>() is not null;

    /// <summary>
    /// Everything that an arrow flying along that line would react on, nearest first: the sweep of its thickness over the
    /// layers that arrows hit. The list is refilled.
    /// </summary>
    public static List<RayHit> HitsAlong(in Ray path, float length, List<RayHit> into)
    {
        Physics.SphereCastAll(path, Radius, length, Layers.Shootable, into);
        into.RemoveAll(static found => !IsTarget(found));
        return into;
    }

    public bool TagCheck(string tag) => !IgnoreTag.Contains(tag);

    public bool MissCheck(string tag) => TagCheck(tag);

    public bool AllyTagCheck(string tag) => AllyTag.Contains(tag);

    public bool TagDestroyerCheck(string tag) => DestroyerTag.Contains(tag);

    /// <summary>Answers true the first time it is asked about a collider.</summary>
    public bool HittedCheck(Collider collider)
    {
        bool isNew = !hittedList.Contains(collider);
        if (isNew)
        {
            hittedList.Add(collider);
        }

        return isNew;
    }

    public int DoubleShotCount(Vector3 pos1, Vector3 direction, float raySize) => hitcount =
        Physics.SphereCastAll(new Ray(pos1, direction), RowRadius, raySize, LayerMask.Of(Layers.DoubleShot))
            .Count(static found => found.Node.Tag == Tags.EnemyRoot && found.Node.FindAbove<DamageManager>() is { m_isDead: false });

    /// <summary>
    /// Hits everything new on the first stretch of the flight, or on the one just flown, and answers whether there was any.
    /// </summary>
    public bool RayShoot(bool first)
    {
        runningmMagnitude = MathF.Max(Vector3.Distance(latestPosition, Node.Position), ShortestRunningRay);
        var heading = rigidBodyComp.Velocity.Normalized;
        var ray = first
            ? new Ray(initialPosition, initialDirection)
            : new Ray(Node.Position - (heading * runningmMagnitude), heading);
        float length = first ? FirstRaylength : runningmMagnitude;
        if (lineRenderer?.Create() is { } trace)
        {
            trace.Get<Line>().Points.AddRange([ray.Origin, ray.At(length)]);
            trace.Destroy(TraceSeconds);
        }

        bool struck = false;
        foreach (var found in Physics.RaycastAll(ray, length, Layers.Shootable, _rayHits))
        {
            struck |= Vector3.Dot((found.Point - initialPosition).Normalized, initialDirection) > AheadOfShot && Strike(found, first);
        }

        return struck;
    }

    private bool Strike(RayHit found, bool first)
    {
        if (AllyTagCheck(found.Node.Tag))
        {
            Damage = 0;
            GameManager.Instance.LoseLevel(LossCause.HostageHit);
        }

        if (!TagCheck(found.Node.Tag) || found.Node == Node || !HittedCheck(found.Collider))
        {
            return false;
        }

        (hit, targetLocked) = (found, null);
        firsthited |= first;
        hited |= !first;
        found.Collider.Body?.AddForce(Node.Forward * HitForce * Time.Delta);
        if (found.Node.Find<AsBulletHiter>() is { } reaction)
        {
            React(reaction);
        }

        found.Node.SendUpwards(DamageMethodName, Damage);
        Node.SendUpwards(DoHitMethodName);
        return true;
    }

    private void React(AsBulletHiter reaction)
    {
        actionPreset?.TargetHited(this, reaction, hit.Point);
        reaction.OnHit(hit, this);
        bulletAudioSource?.Stop();
        if (arrowType == ArrowType.ExplosiveArrow)
        {
            // On the player, because breaking armour takes this component away.
            var player = PlayerController.Instance;
            player.Start(ExplosionArrowExplode(reaction.Node.Tag == Tags.Human ? 1 : 0, showFXs: true));
            player.Start(player.OpenTpsShot(BlastReturnSeconds));
        }
    }
}
