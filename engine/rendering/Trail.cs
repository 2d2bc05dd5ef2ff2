namespace Quivren.Engine;

/// <summary>A line that follows its node: it starts at the oldest point of the way and ends where the node is now.</summary>
public sealed class Trail : Line
{
    private const float Spacing = 0.15f;

    private readonly List<float> _times = [];

    /// <summary>How long a point of the way stays, in seconds of game time.</summary>
    public float Lifetime { get; init; } = 0.4f;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Points.Clear();
        _times.Clear();
    }

    protected override void OnLateFrame()
    {
        var now = Time.Game;

        // The last point rides on the node until it is far enough from the one before to be left behind.
        if (Points.Count < 2 || Vector3.Distance(Points[^2], Points[^1]) >= Spacing)
        {
            Points.Add(default);
            _times.Add(default);
        }

        Points[^1] = Node.Position;
        _times[^1] = now;

        while (Points.Count > 2 && now - _times[0] > Lifetime)
        {
            Points.RemoveAt(0);
            _times.RemoveAt(0);
        }
    }
}
