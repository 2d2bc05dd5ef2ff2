namespace Quivren.Content;

/// <summary>One corner of one triangle of a <see cref="Shape"/>.</summary>
public readonly record struct Corner(Vector3 Position, Color Color)
{
    public Vector2 Uv { get; init; }

    /// <summary>The light that it gives off after dark.</summary>
    public Color Glow { get; init; }

    public int Bone { get; init; }

    public int OtherBone { get; init; }

    /// <summary>How much it follows <see cref="OtherBone"/> in place of <see cref="Bone"/>, from 0 to 1.</summary>
    public float OtherWeight { get; init; }
}
