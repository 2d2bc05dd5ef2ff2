namespace Quivren.Engine;

/// <summary>Keys for nodes found by name, and named events. Fill it in whole before a graph takes it.</summary>
public sealed class Clip(float seconds)
{
    private readonly List<Track> _tracks = [];
    private readonly List<(float Seconds, string Name)> _events = [];

    public float Seconds => seconds;

    public bool Loops { get; init; }

    /// <summary>How far it carries the animator's node, along that node's axes, while root motion is on.</summary>
    public Vector3 Travel { get; init; }

    internal List<Track> Tracks => _tracks;

    internal List<(float Seconds, string Name)> Events => _events;

    public Clip Add(Track track)
    {
        _tracks.Add(track);
        return this;
    }

    /// <summary>Keys the local position of the node of that name; an empty name means the animator's own node.</summary>
    public Clip Move(string node, params (float At, Vector3 Position)[] keys) =>
        Eased(node, Channel.Position, keys, position => position.AsVector4());

    /// <summary>Keys the local rotation in degrees. It takes the short way round, so keep keys under a half turn apart.</summary>
    public Clip Turn(string node, params (float At, Vector3 Degrees)[] keys) =>
        Eased(node, Channel.Rotation, keys, degrees => Quaternion.Euler(degrees).AsVector4());

    public Clip Scale(string node, params (float At, float Scale)[] keys) => Key(node, Channel.Scale, keys);

    public Clip Stretch(string node, params (float At, Vector3 Scale)[] keys) =>
        Eased(node, Channel.Scale, keys, scale => scale.AsVector4());

    /// <summary>Keys a channel of one number.</summary>
    public Clip Key(string node, Channel channel, params (float At, float Value)[] keys) =>
        Eased(node, channel, keys, value => new Vector4(value));

    /// <summary>Has the node switched on from one time until another, and off otherwise.</summary>
    public Clip Show(string node, float from, float until = float.MaxValue)
    {
        const float Instant = 0.001f;
        return Key(node, Channel.Shown, (from - Instant, 0), (from, 1), (until - Instant, 1), (until, 0));
    }

    /// <summary>
    /// Raises <paramref name="name"/> when that time is passed. Events of one frame come in the order they were added.
    /// </summary>
    public Clip Event(float at, string name)
    {
        _events.Add((at, name));
        return this;
    }

    private Clip Eased<T>(string node, Channel channel, (float At, T Value)[] keys, Func<T, Vector4> pack) =>
        Add(new Track(node, channel, [.. keys.Select(key => key.At)], [.. keys.Select(key => pack(key.Value))], eased: true));
}
