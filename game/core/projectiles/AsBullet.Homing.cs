namespace Quivren;

// What the reticle was on is what the arrow hits. The bow marks that very spot, and the arrow follows it wherever it moves
// and stops at nothing else on the way. An arrow without a mark finds its hits by rays.
public sealed partial class AsBullet
{
    private const float LongestFlightSeconds = 1;

    private readonly Queue<Mark> _marks = [];

    public bool Homing { get; init; } = true;

    public float RunningRaylength { get; init; } = 40;

    /// <summary>The length of the search for a target at launch: in metres or, along an arc, in steps.</summary>
    public float DetectorLength { get; init; } = 2000;

    public SceneNode? targetLocked { get; private set; }

    public Vector3 targetLockedOffset { get; private set; }

    public bool targetdetected { get; private set; }

    /// <summary>What it is flying to, if it was aimed at anything.</summary>
    public SceneNode? MarkedNode => _marks.TryPeek(out var mark) ? mark.Collider.Node : null;

    public Vector3? MarkedPoint => _marks.TryPeek(out var mark) ? mark.Point : null;

    public float DistanceToMark => MarkedPoint is { } point ? Vector3.Distance(Node.Position, point) : float.PositiveInfinity;

    private bool IsGuided => _marks.Count > 0;

    /// <summary>Sends the arrow to each of these spots in turn: one, or one on each of several enemies in a row.</summary>
    public void AimAt(IReadOnlyList<RayHit> spots)
    {
        foreach (var spot in spots)
        {
            _marks.Enqueue(new Mark(spot.Collider, spot.Node.ToLocal(spot.Point), spot.Normal));
            MuzzleVelocity = MathF.Max(MuzzleVelocity, spot.Distance / LongestFlightSeconds);
        }

        Spectacle = MarkedNode is null ? null : MarkedNode.Find<Spectacle>() ?? Node.Find<Spectacle>();
        if (spots.Count > 1)
        {
            hitcount = Math.Min(DoubleShotCount(Node.Position, Node.Forward, spots[^1].Distance), spots.Count);
        }
    }

    public void RunningDetectTarget()
    {
        foreach (var (found, reaction) in TargetsAlong(new Ray(Node.Position, Node.Forward), RunningRaylength))
        {
            if (!targetdetected && PresetFor(reaction) is { } preset)
            {
                preset.TargetDetected(this, reaction, found.Point);
                (targetdetected, targetLocked) = (true, found.Node);
            }
        }
    }

    public bool RayHumanPrediction(Vector3 lastpos, Vector3 currentpos) =>
        Physics.Raycast(new Ray(lastpos, currentpos - lastpos), 1, out var found) && found.Node.Tag == Tags.Human;

    private void Home()
    {
        while (_marks.TryPeek(out var lost) && !lost.Collider.IsLive)
        {
            _marks.Dequeue();
            targetLocked = null;
        }

        if (_marks.TryPeek(out var mark))
        {
            Lock(mark.Collider.Node, mark.Point);
        }

        if (Homing && targetLocked.Exists() && !rigidBodyComp.Kinematic)
        {
            Node.LookAt(targetLocked.Position + targetLockedOffset);
            rigidBodyComp.Velocity = Node.Forward * MuzzleVelocity;
        }
    }

    private void Lock(SceneNode target, Vector3 point) => (targetLocked, targetLockedOffset) = (target, point - target.Position);

    private void StrikeMarkInReach()
    {
        if (DistanceToMark > rigidBodyComp.Velocity.Length() * Time.Delta)
        {
            return;
        }

        var mark = _marks.Dequeue();
        Strike(new RayHit(mark.Collider, mark.Point, mark.Normal, Vector3.Distance(Node.Position, mark.Point)), first: false);
        if (doubleshot && IsGuided && !rigidBodyComp.Kinematic)
        {
            isHited = false;
        }
    }

    private void LookForTarget()
    {
        if (rigidBodyComp.UseGravity)
        {
            PredictionTrajectory();
        }
        else
        {
            FirstDetectTarget();
        }
    }

    private void FirstDetectTarget()
    {
        foreach (var (found, reaction) in TargetsAlong(new Ray(Node.Position, Node.Forward), DetectorLength))
        {
            PresetFor(reaction)?.FirstDetected(this, reaction, found.Point);
        }
    }

    // Steps of about a metre along the arc.
    private void PredictionTrajectory()
    {
        var (position, velocity) = (initialPosition, initialVelocity);
        float step = 1 / velocity.Length();
        for (int i = 0; i < (int)DetectorLength && float.IsFinite(step); i++)
        {
            var next = position + (velocity * step) + (Physics.Gravity * (step * step / 2));
            if (RayPrediction(position, next))
            {
                return;
            }

            velocity += (Physics.Gravity + WindSpeed) * step;
            position = next;
        }
    }

    private bool RayPrediction(Vector3 lastpos, Vector3 currentpos)
    {
        foreach (var (found, reaction) in TargetsAlong(new Ray(lastpos, currentpos - lastpos), 1))
        {
            Lock(found.Node, found.Point);
            PresetFor(reaction)?.FirstDetected(this, reaction, found.Point);
            return true;
        }

        return false;
    }

    private IEnumerable<(RayHit Hit, AsBulletHiter Reaction)> TargetsAlong(Ray ray, float length)
    {
        foreach (var found in Physics.RaycastAll(ray, length, Layers.Shootable))
        {
            if (TagCheck(found.Node.Tag) && found.Node != Node && found.Node.Find<AsBulletHiter>() is { HasAction: true } reaction)
            {
                yield return (found, reaction);
            }
        }
    }

    /// <summary>The action camera's preset, set to that target's distance, unless the arrow hit at point-blank range.</summary>
    private AsActionPreset? PresetFor(AsBulletHiter reaction)
    {
        var preset = firsthited ? null : actionPreset;
        preset?.BaseDistance = reaction.BaseActionDistance;
        return preset;
    }

    private readonly record struct Mark(Collider Collider, Vector3 LocalPoint, Vector3 Normal)
    {
        public Vector3 Point => Collider.Node.ToWorld(LocalPoint);
    }
}
