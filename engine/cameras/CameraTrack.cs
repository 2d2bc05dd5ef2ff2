namespace Quivren.Engine;

/// <summary>
/// A smooth rail for a <see cref="DollyMount"/>, given by control points in its node's space, so that it travels with it.
/// </summary>
public sealed class CameraTrack : Component
{
    public required Vector3 From { get; init; }

    /// <summary>The rail bends towards this point without reaching it.</summary>
    public required Vector3 Bend { get; init; }

    public required Vector3 To { get; init; }

    /// <summary>The point in the world at <paramref name="progress"/>, 0 to 1.</summary>
    public Vector3 At(float progress) =>
        Node.ToWorld(Vector3.Lerp(Vector3.Lerp(From, Bend, progress), Vector3.Lerp(Bend, To, progress), progress));
}
