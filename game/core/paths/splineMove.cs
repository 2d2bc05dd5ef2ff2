namespace Quivren;

/// <summary>Moves its node along a path and raises one event for each waypoint that it reaches.</summary>
public sealed class splineMove : Component
{
    /// <summary>What <see cref="speed"/> means: seconds for the whole path, or metres a second.</summary>
    public enum TimeValue
    {
        time = 0,
        speed = 1,
    }

    /// <summary>What happens at the end of the path.</summary>
    public enum LoopType
    {
        none = 0,
        loop = 1,
        pingPong = 2,
        random = 3,
        yoyo = 4,
    }

    public PathManager? pathContainer { get; set; }

    /// <summary>It sets off on its first frame, if it has a path by then.</summary>
    public bool onStart { get; set; }

    /// <summary>The path travels with the node's parent, as on a deck.</summary>
    public bool local { get; set; }

    public bool reverse { get; set; }

    public bool curved { get; set; }

    /// <summary>A loop travels from its last waypoint back to the first, instead of starting over there.</summary>
    public bool closeLoop { get; set; } = true;

    public PathFacing facing { get; set; } = PathFacing.Heading;

    public int startPoint { get; set; }

    public int currentPoint { get; set; }

    public TimeValue timeValue { get; set; } = TimeValue.speed;

    public float speed { get; set; } = 1;

    /// <summary><see cref="speed"/> as it was when the movement started.</summary>
    public float originSpeed { get; private set; }

    public Quaternion originRot { get; private set; } = Quaternion.Identity;

    public LoopType loopType { get; set; }

    /// <summary>One for each waypoint.</summary>
    public List<WaypointEvent> events { get; set; } = [];

    /// <summary>Height above the waypoints.</summary>
    public float sizeToAdd { get; set; }

    public PathMotion? tween { get; private set; }

    public bool IsMoving => tween is { IsPlaying: true };

    private PathLoop Loop => loopType switch
    {
        LoopType.loop => closeLoop ? PathLoop.Round : PathLoop.Restart,
        LoopType.pingPong => PathLoop.ThereAndBack,
        LoopType.random => PathLoop.Wander,
        LoopType.yoyo => PathLoop.Rewind,
        _ => PathLoop.Once,
    };

    public void StartMove()
    {
        if (pathContainer is not { waypoints.Count: > 0 })
        {
            Log.Warning(Node.Name + " has no path! Please set Path Container.");
            return;
        }

        var points = pathContainer.waypoints.ConvertAll(PointAbove);
        int last = points.Count - 1;
        (originSpeed, originRot, startPoint) = (speed, Node.Rotation, Math.Clamp(startPoint, 0, last));
        if (reverse)
        {
            points.Reverse();
        }

        Stop();
        currentPoint = startPoint;
        int first = reverse ? last - startPoint : startPoint;
        tween = new PathMotion(Node, points, first, local) { Loop = Loop, Curved = curved, Facing = facing };
        tween.Speed = MetresPerSecond(speed, tween);
        tween.Reached += index => Reach(reverse ? last - index : index);
    }

    public void Stop()
    {
        StopRoutines();
        tween?.Kill();
        tween = null;
    }

    public void ChangeSpeed(float value)
    {
        speed = value;
        if (tween is { Speed: > 0 })
        {
            tween.TimeScale = MetresPerSecond(value, tween) / tween.Speed;
        }
        else
        {
            // It set off at a standstill, which no time scale can speed up.
            tween?.Speed = MetresPerSecond(value, tween);
        }
    }

    public void SetOriginSpeed() => speed = originSpeed;

    /// <summary>Holds the movement for that many game seconds or, with 0, until <see cref="Resume"/>.</summary>
    public void Pause(float seconds = 0)
    {
        tween?.Pause();
        if (seconds > 0)
        {
            After(Wait.Seconds(seconds), Resume);
        }
    }

    public void EnemyPause(bool flag = true) => Pause();

    public void Resume()
    {
        if (tween is null)
        {
            Log.Info("NULLL TWEEN");
        }

        tween?.Resume();
    }

    public void SetPath(PathManager path)
    {
        Stop();
        pathContainer = path;
        StartMove();
    }

    public void ResetToStart()
    {
        Stop();
        speed = 0;
        Reach(0);
        if (pathContainer.Exists() && pathContainer.waypoints.Count > 0)
        {
            Node.Position = pathContainer.waypoints[0].Position + (Vector3.Up * sizeToAdd);
        }
    }

    protected override void OnFirstFrame()
    {
        if (onStart && pathContainer is not null)
        {
            StartMove();
        }
    }

    private float MetresPerSecond(float value, PathMotion motion) =>
        timeValue == TimeValue.time && value > 0 ? motion.Length / value : value;

    private Vector3 PointAbove(SceneNode waypoint)
    {
        var point = waypoint.Position + (Vector3.Up * sizeToAdd);
        return local && Node.Parent is { } parent ? parent.ToLocal(point) : point;
    }

    private void Reach(int waypoint)
    {
        currentPoint = waypoint;
        if (waypoint < events.Count)
        {
            events[waypoint].Invoke();
        }
    }
}
