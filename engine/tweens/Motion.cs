namespace Quivren.Engine;

/// <summary>Something that the run moves on once a frame, from when it is made until it ends or is killed.</summary>
public abstract class Motion
{
    protected Motion() => Run.Current.State<MotionLoop>().Add(this);

    /// <summary>Neither ended nor killed; it may be paused.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsAlive && !IsPaused;

    /// <summary>Multiplies the time that passes for it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>What it moves. It is killed when that is a node or a component and is destroyed.</summary>
    protected internal object? Target { get; set; }

    protected bool UsesRealTime { get; set; }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends it where it is, without any further callback.</summary>
    public void Kill() => IsAlive = false;

    internal void Update(Clock clock)
    {
        if (Target is SceneNode { IsGone: true } or Component { IsGone: true })
        {
            Kill();
        }

        try
        {
            if (IsPlaying)
            {
                Advance((UsesRealTime ? clock.RealDelta : clock.Delta) * TimeScale);
            }
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    protected abstract void Advance(float seconds);
}
