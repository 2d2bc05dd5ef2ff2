namespace Quivren.Engine;

/// <summary>
/// Carries a node along waypoints at an even speed, on game time. It reports each waypoint as it gets there, the one it
/// starts on included; paused or killed inside that report, it stays exactly on the waypoint.
/// </summary>
public sealed class PathMotion : Motion
{
    private const float ShortestLeg = 0.001f;

    private readonly SceneNode _node;
    private readonly Vector3[] _points;
    private int _from;
    private int _to = -1;
    private int _direction = 1;
    private float _alongLeg;
    private bool _begun;

    /// <summary>Puts the node on waypoint <paramref name="start"/> at once.</summary>
    /// <param name="node">What is carried.</param>
    /// <param name="points">At least one waypoint.</param>
    /// <param name="start">The first waypoint's index.</param>
    /// <param name="local">Whether the points are in the space of the node's parent instead of the world's.</param>
    public PathMotion(SceneNode node, IEnumerable<Vector3> points, int start = 0, bool local = false)
    {
        (Target, _node, _points, _from, Local) = (node, node, [.. points], start, local);
        Place(_points[start]);
    }

    public event Action<int>? Reached;

    public bool Local { get; }

    /// <summary>Metres a second, before <see cref="Motion.TimeScale"/>.</summary>
    public float Speed { get; set; } = 1;

    public PathLoop Loop { get; init; }

    /// <summary>Whether it rounds the corners.</summary>
    public bool Curved { get; init; }

    public PathFacing Facing { get; init; } = PathFacing.Heading;

    /// <summary>How lazily it turns; 0 turns at once.</summary>
    public float TurnLagSeconds { get; init; } = 0.12f;

    /// <summary>From the first waypoint to the last, in straight legs.</summary>
    public float Length => _points.Zip(_points.Skip(1), Vector3.Distance).Sum();

    protected override void Advance(float seconds)
    {
        if (!_begun)
        {
            _begun = true;
            Arrive(_from);
        }

        // Bounded, so that a looped path whose waypoints all coincide cannot hang the frame.
        float metres = Speed * seconds;
        for (int legs = 0; IsPlaying && metres > 0 && legs <= _points.Length; legs++)
        {
            var tangent = TangentAt(_alongLeg);
            float legLength = MathF.Max(tangent.Length(), MathF.Max(ShortestLeg, Vector3.Distance(_points[_from], _points[_to]) / 2));
            float travelled = MathF.Min(metres, (1 - _alongLeg) * legLength);
            _alongLeg = travelled < metres ? 1 : _alongLeg + (travelled / legLength);
            metres -= travelled;
            Face(tangent, seconds);
            Place(PointAt(_alongLeg));
            if (_alongLeg >= 1)
            {
                Arrive(_to);
            }
        }
    }

    private void Arrive(int waypoint)
    {
        Place(_points[waypoint]);
        (_from, _to, _alongLeg) = (waypoint, NextAfter(waypoint), 0);
        Guard.Try(waypoint, reached => Reached?.Invoke(reached));
        if (_to >= 0)
        {
            return;
        }

        if (IsAlive && Loop == PathLoop.Restart && waypoint > 0)
        {
            Arrive(0);
        }
        else
        {
            Kill();
        }
    }

    private int NextAfter(int waypoint)
    {
        int last = _points.Length - 1;
        if (Loop is PathLoop.ThereAndBack or PathLoop.Rewind && (waypoint == 0 || waypoint == last))
        {
            _direction = waypoint == 0 ? 1 : -1;
        }

        return Loop switch
        {
            _ when last == 0 => -1,
            PathLoop.Once or PathLoop.Restart => waypoint < last ? waypoint + 1 : -1,
            PathLoop.Wander => (waypoint + Dice.Play.Whole(1, _points.Length)) % _points.Length,
            _ => (waypoint + _direction) % _points.Length,
        };
    }

    private Vector3 Neighbour(int index) =>
        _points[Loop == PathLoop.Round ? (index + _points.Length) % _points.Length : Math.Clamp(index, 0, _points.Length - 1)];

    private Vector3 PointAt(float t) => Curved && Loop != PathLoop.Wander
        ? Curves.Through(Neighbour(_from - _direction), _points[_from], _points[_to], Neighbour(_to + _direction), t)
        : Vector3.Lerp(_points[_from], _points[_to], t);

    private Vector3 TangentAt(float t)
    {
        const float Nudge = 0.05f;
        return (PointAt(t + Nudge) - PointAt(t)) / Nudge;
    }

    private void Place(Vector3 point)
    {
        if (Local)
        {
            _node.LocalPosition = point;
        }
        else
        {
            _node.Position = point;
        }
    }

    private void Face(Vector3 tangent, float seconds)
    {
        var ahead = (Facing == PathFacing.Heading ? tangent.Flat : tangent) * (Loop == PathLoop.Rewind ? _direction : 1);
        if (Facing != PathFacing.Unturned && ahead.Length() > tangent.Length() / 10)
        {
            var space = Local ? _node.Parent?.Rotation ?? Quaternion.Identity : Quaternion.Identity;
            _node.Rotation = Quaternion.Slerp(_node.Rotation, space * Quaternion.LookAlong(ahead), Maths.Damping(TurnLagSeconds, seconds));
        }
    }
}
