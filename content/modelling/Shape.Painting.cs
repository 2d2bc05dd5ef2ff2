namespace Quivren.Content;

// Colours, glow, texture coordinates and bones.
public sealed partial class Shape
{
    public Shape Paint(Color color) => Map(corner => corner with { Color = color });

    /// <summary>Paints some of the faces.</summary>
    public Shape Paint(Color color, Func<Facet, bool> where) =>
        Map((corner, face) => where(face) ? corner with { Color = color } : corner);

    /// <summary>Paints the faces that look up at least this much (1 is level): snow, moss, a lid.</summary>
    public Shape Top(Color color, double upness = 0.7) => Paint(color, face => face.Normal.Y >= upness);

    /// <summary>Makes each plane a little lighter or darker than its neighbours.</summary>
    public Shape Mottle(double amount = 0.06, int seed = 0) => Map((corner, face) => corner with
    {
        Color = corner.Color.Shaded(1 + (float)amount * Noise.At(
            face.Normal * (1 + Vector3.Dot(face.Normal, face.Centre)) / 8, seed)),
    });

    /// <summary>Darkens it towards its foot, where less of the sky's light would reach.</summary>
    public Shape Dusk(double shadeAtFoot = 0.75)
    {
        var (min, max) = Extent;
        var height = Math.Max(max.Y - min.Y, float.Epsilon);
        return Map(corner => corner with
        {
            Color = corner.Color.Shaded(float.Lerp((float)shadeAtFoot, 1, (corner.Position.Y - min.Y) / height)),
        });
    }

    /// <summary>Makes it shine in its own colour after dark.</summary>
    public Shape Glow(double strength = 1) => Map(corner => corner with { Glow = corner.Color.Shaded((float)strength) });

    /// <summary>Makes it shine in another colour after dark, as a blue window does in yellow.</summary>
    public Shape Glow(Color light) => Map(corner => corner with { Glow = light });

    /// <summary>Gives each corner the texture coordinate for its position.</summary>
    public Shape Uv(Func<Vector3, Vector2> project) => Map(corner => corner with { Uv = project(corner.Position) });

    /// <summary>Squeezes its texture coordinates, which start out from 0 to 1, into one rectangle of a texture.</summary>
    public Shape UvInto(double u, double v, double width, double height) => Map(corner => corner with
    {
        Uv = new Vector2((float)(u + corner.Uv.X * width), (float)(v + corner.Uv.Y * height)),
    });

    /// <summary>Fixes all of it to one bone.</summary>
    public Shape Bone(int bone) => Map(corner => corner with { Bone = bone, OtherBone = bone, OtherWeight = 0 });

    /// <summary>Shares it between two bones; the function says how much a position follows the second, from 0 to 1.</summary>
    public Shape Bones(int first, int second, Func<Vector3, float> towardsSecond) => Map(corner => corner with
    {
        Bone = first,
        OtherBone = second,
        OtherWeight = Math.Clamp(towardsSecond(corner.Position), 0, 1),
    });
}
