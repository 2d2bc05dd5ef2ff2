namespace Quivren.Engine;

/// <summary>
/// Moves a value over time. It runs as soon as it is made, and is set up by chaining. It reads its start value, and first
/// calls back, in the tween phase in which its delay is over: never inside the call that made it.
/// </summary>
public sealed class Tween : Motion
{
    /// <summary>A loop count that never runs out.</summary>
    public const int Forever = -1;

    private readonly float _seconds;
    private readonly Action? _begin;
    private readonly Action<float> _apply;
    private Ease _ease = Ease.OutQuad;
    private int _loops = 1;
    private bool _yoyo;
    private float _elapsed;
    private bool _started;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;

    private Tween(float seconds, Action? begin, Action<float> apply) => (_seconds, _begin, _apply) = (seconds, begin, apply);

    private static MotionLoop Loop => Run.Current.State<MotionLoop>();

    /// <summary>Hands <paramref name="apply"/> the eased progress, 0 to 1.</summary>
    public static Tween Over(float seconds, Action<float> apply) => new(seconds, null, apply);

    public static Tween To(Func<float> read, Action<float> write, float end, float seconds) =>
        To(read, write, end, seconds, static (from, to, t) => (from * (1 - t)) + (to * t));

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        To(read, write, end, seconds, Vector2.Lerp);

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        To(read, write, end, seconds, Vector3.Lerp);

    public static Tween To(Func<Color> read, Action<Color> write, Color end, float seconds) =>
        To(read, write, end, seconds, Color.Lerp);

    public static Tween To<T>(Func<T> read, Action<T> write, T end, float seconds, Func<T, T, float, T> mix)
    {
        var start = end;
        return new Tween(seconds, () => start = read(), t => write(mix(start, end, t)));
    }

    /// <summary>Knocks a value away and lets it swing back to where it was.</summary>
    /// <param name="read">Reads the value at rest.</param>
    /// <param name="write">Takes the value at rest and the swing, -1 to 1.</param>
    /// <param name="seconds">How long it takes to come to rest.</param>
    /// <param name="vibrato">Swings a second; there is at least one.</param>
    /// <param name="elasticity">How far it swings to the other side, 0 to 1.</param>
    public static Tween Punch<T>(Func<T> read, Action<T, float> write, float seconds, int vibrato, float elasticity)
    {
        var rest = read();
        int swings = Math.Max(1, (int)(vibrato * seconds));
        return new Tween(seconds, () => rest = read(), t =>
        {
            float swing = Maths.Sin(t * swings * 180) * (swings == 1 ? 1 : 1 - t);
            write(rest, swing < 0 ? swing * elasticity : swing);
        }).WithEase(Ease.Linear);
    }

    public static void KillAllOf(object target) => Loop.KillAllOf(target);

    /// <summary>Whether any living tween has that target.</summary>
    public static bool AnyOf(object target) => Loop.Moves(target);

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween WithEase(Ease ease) => With(() => _ease = ease);

    public Tween WithDelay(float seconds) => With(() => _elapsed = -seconds);

    /// <summary>
    /// Plays it that many times in all, or <see cref="Forever"/>; with <paramref name="yoyo"/> every second time backwards.
    /// </summary>
    public Tween WithLoops(int count, bool yoyo = false) => With(() => (_loops, _yoyo) = (count, yoyo));

    /// <summary>It runs on through slow motion and pauses.</summary>
    public Tween OnRealTime() => With(() => UsesRealTime = true);

    /// <summary>Names what it moves, for <see cref="KillAllOf"/> and so that it ends when that is destroyed.</summary>
    public Tween For(object target) => With(() => Target = target);

    public Tween OnStart(Action? callback) => With(() => _onStart += callback);

    public Tween OnUpdate(Action? callback) => With(() => _onUpdate += callback);

    public Tween OnComplete(Action? callback) => With(() => _onComplete += callback);

    protected override void Advance(float seconds)
    {
        _elapsed += seconds;
        if (_elapsed < 0)
        {
            return;
        }

        if (!_started)
        {
            _started = true;
            _begin?.Invoke();
            Guard.Try(_onStart);
            if (!IsAlive)
            {
                return;
            }
        }

        bool ends = _seconds <= 0 || (_loops != Forever && _elapsed >= _seconds * _loops);
        float passes = ends ? _loops : _elapsed / _seconds;
        int pass = ends ? _loops - 1 : (int)passes;
        float t = passes - pass;
        _apply(_ease.At(_yoyo && pass % 2 == 1 ? 1 - t : t));
        Guard.Try(_onUpdate);
        if (ends && IsAlive)
        {
            Kill();
            Guard.Try(_onComplete);
        }
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
