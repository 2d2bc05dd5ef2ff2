namespace Quivren.Content;

/// <summary>A box that stops arrows, bodies and sight.</summary>
public readonly record struct Solid(Vector3 Centre, Vector3 Size, Quaternion Rotation, Surface Surface)
{
    /// <summary>An upright box whose foot is at a point.</summary>
    public static Solid Standing(Surface surface, Spot size, Spot foot = default) =>
        new(foot.Vector + Vector3.Up * size.Vector.Y / 2, size, Quaternion.Identity, surface);

    public Solid Placed(Vector3 position, Quaternion rotation, float scale = 1) =>
        new(position + rotation * (Centre * scale), Size * scale, rotation * Rotation, Surface);
}
