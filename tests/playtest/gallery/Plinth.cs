/*
 * Works out the box an exhibit fills, then backs a camera away along its line of sight until all
 * eight corners of that box are in view. The sun's range and the floor's size grow with that
 * distance. Camera, sun and floor go under a node apart from the exhibit, so they are not measured
 * with it.
 */
using Quivren.Content;

namespace Quivren.Playtest;

/// <summary>Gives an exhibit a floor, a sun and a camera that fits it.</summary>
internal static class Plinth
{
    private const float FieldOfView = 26;
    private const float Margin = 1.08f;

    public static void Surround(SceneNode exhibit, SceneNode set, Framing framing)
    {
        var bounds = framing.Bounds ?? BoundsOf(exhibit);
        var turn = Quaternion.Euler(framing.Pitch, framing.Yaw, 0);
        var camera = set.AddChild("Camera").Add(new Camera { FieldOfView = FieldOfView });
        // Dividing by the margin narrows the view that is reckoned with, which leaves about 8% to
        // spare at the edges.
        float distance = DistanceToFit(bounds, turn, camera.HalfExtent / Margin);
        camera.Node.SetPose(bounds.Center - (turn * Vector3.Forward * distance), turn);

        var sun = set.AddChild("Sun").Add(new Light { Intensity = framing.SunIntensity, Range = distance * 2 });
        sun.Node.LocalEuler = new Vector3(50, framing.Yaw - 50, 0);
        Atmosphere.Current.Sky = framing.Sky;

        if (framing.Floor is { } color)
        {
            // Just beneath the exhibit's lowest point, or the origin if that is lower, so that the
            // floor does not flicker through a flat base.
            var floor = Shapes.Patch(color, distance * 40, distance * 40).Up(MathF.Min(0, bounds.Min.Y) - 0.002);
            set.AddChild("Floor").Add(new MeshRenderer { Mesh = floor.ToMesh(), CastsShadow = false });
        }
    }

    private static Bounds BoundsOf(SceneNode exhibit)
    {
        // Skinned vertices are placed by the first bone of each alone, which is near enough for
        // framing.
        Vector3[] points = [.. exhibit.FindAllBelow<MeshRenderer>().SelectMany(renderer => renderer.Mesh.Positions.Select((point, i) =>
            renderer is SkinnedRenderer { Mesh.Skin: { } skin } skinned
                ? Vector3.Transform(point, skinned.Pose(skin[i].First))
                : renderer.Node.ToWorld(point)))];
        return points.Length > 0 ? Bounds.Around(points) : new Bounds(new Vector3(-1, 0, -1), new Vector3(1, 2, 1));
    }

    /// <summary>
    /// A corner at depth z from the centre is d + z from the camera, and fits if |x| / (d + z) is
    /// within the half extent, so d must be at least |x| / half - z. With x = 1, z = -1 and a half
    /// extent of 0.2, that is 6.
    /// </summary>
    private static float DistanceToFit(Bounds bounds, Quaternion turn, Vector2 halfExtent) => Enumerable.Range(0, 8).Max(corner =>
    {
        // The three bits of the number pick the low or high side on X, Y and Z.
        var side = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) - new Vector3(0.5f);
        var seen = Quaternion.Conjugate(turn) * (side * bounds.Size);
        return MathF.Max(MathF.Abs(seen.X) / halfExtent.X, MathF.Abs(seen.Y) / halfExtent.Y) - seen.Z;
    });
}
