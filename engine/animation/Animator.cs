namespace Quivren.Engine;

/// <summary>
/// Plays a <see cref="ClipGraph"/> on the nodes under its own. A change of state takes effect in the call; the pose and
/// the events follow in the frame's animation phase. Disabled, it leaves the nodes alone and keeps its place.
/// </summary>
public sealed partial class Animator(ClipGraph graph) : Component
{
    private readonly Dictionary<string, float> _numbers = new(graph.Numbers);
    private readonly HashSet<string> _raisedFlags = [];
    private readonly Dictionary<string, Action> _listeners = [];
    private readonly Dictionary<string, IStateBehaviour> _behaviours = [];

    public ClipGraph Graph => graph;

    public ClipState State { get; private set; } = graph.States[0];

    /// <summary>How many times the state has played through: 0.5 is half-way, 2.5 half-way through a third round.</summary>
    public float Progress { get; private set; }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether a clip's <see cref="Clip.Travel"/> moves this node.</summary>
    public bool RootMotion { get; set; }

    /// <summary>Whether it plays on whatever the time scale, as screens do.</summary>
    public bool OnRealTime { get; set; }

    /// <summary>Applied in order over each frame's pose.</summary>
    public List<PoseConstraint> Constraints { get; } = [];

    /// <summary>Goes to a state, or starts the present one over. A name that the graph lacks is logged as a warning.</summary>
    public void Play(string state, float? fadeSeconds = null)
    {
        if (graph.Find(state) is { } found)
        {
            Enter(found, fadeSeconds ?? found.FadeSeconds);
        }
        else
        {
            Log.Warning($"{this} has no state '{state}'.");
        }
    }

    /// <summary>Goes where the trigger leads, unless it is already looping there.</summary>
    public void Fire(string trigger)
    {
        var (state, unlessTagged) = graph.Route(trigger);
        if (State.Tag != unlessTagged && !(State.Name == state && State.Clips[0].Clip.Loops))
        {
            Play(state);
        }
    }

    public void SetFlag(string name, bool value)
    {
        bool changed = value ? _raisedFlags.Add(name) : _raisedFlags.Remove(name);
        if (changed && graph.Route(name, value) is { } state)
        {
            Play(state);
        }
    }

    public float Number(string name) => _numbers.GetValueOrDefault(name);

    public void SetNumber(string name, float value) => _numbers[name] = value;

    /// <summary>Moves a number one frame's worth towards <paramref name="value"/>.</summary>
    public void EaseNumber(string name, float value, float lagSeconds) =>
        SetNumber(name, float.Lerp(Number(name), value, Maths.Damping(lagSeconds, FrameSeconds)));

    /// <summary>Has <paramref name="listener"/> called for each of the clips' events of that name.</summary>
    public void On(string eventName, Action listener) => _listeners[eventName] = _listeners.GetValueOrDefault(eventName) + listener;

    /// <summary>Has <paramref name="behaviour"/> run while this animator is in that state.</summary>
    public void Attach(string state, IStateBehaviour behaviour) => _behaviours[state] = behaviour;
}
