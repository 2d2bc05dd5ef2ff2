using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>Open country: level where the game is played, rolling around that, and closed by mountains.</summary>
internal static class Terrain
{
    public const float TrailHalfWidth = 1.05f;

    /// <summary>How far the worn trail runs on past the end of the archer's path.</summary>
    public const float TrailOnward = 20;

    /// <summary>From the middle of the level ground to where the world ends, well behind the mountains.</summary>
    public const float Rim = 420;

    /// <summary>The ground that is always at y = 0.</summary>
    public static readonly Bounds Level = new(new Vector3(-30, 0, -20), new Vector3(30, 0, 135));

    private const float Cell = 2.5f;
    private const float CellGrowth = 1.4f;
    private const float SlopeWidth = 55;

    /// <summary>Lays the ground, with hills up to a height, each facet in the colour given for its middle.</summary>
    public static void Lay(Site site, float hills, Func<Vector3, Color> paint)
    {
        // Nothing that the level has put down or set moving may end up inside a hill.
        Clearing[] kept = [.. site.Floors, .. site.Plan.Pieces.Select(piece => piece.Footprint)];
        float Height(float x, float z)
        {
            var point = new Vector3(x, 0, z);
            float beyond = Vector3.Distance(point, Vector3.Clamp(point, Level.Min, Level.Max));
            beyond = beyond > 0 ? Math.Min(beyond, Site.Nearest(kept, x, z) - 8) : 0;
            return hills * Maths.SmoothStep(beyond / SlopeWidth) * (0.65f + 0.35f * Noise.Rolling(x, z, 38, site.Plan.Seed));
        }

        // The facets cut corners off the smooth hills, so what stands on a slope is sunk a little.
        site.GroundAt = (x, z) => Height(x, z) is var height ? height - Math.Min(height, 0.7f) : 0;
        site.Solids.Add(Solid.Standing(Surface.Ground, (2 * Rim, 4, 2 * Rim), Level.Center + Vector3.Down * 4));
        Sheet(site, Lines(Level.Min.X, Level.Max.X, Cell), Lines(Level.Min.Z, Level.Max.Z, Cell), Height, paint);
    }

    /// <summary>Lines a step apart over a span, and ever further apart from there out to the rim.</summary>
    public static List<float> Lines(float from, float to, float step)
    {
        List<float> lines = [.. Enumerable.Range(0, (int)((to - from) / step) + 1).Select(i => from + i * step)];
        for (float gap = step * CellGrowth; lines[^1] - (from + to) / 2 < Rim; gap *= CellGrowth)
        {
            lines.Insert(0, lines[0] - gap);
            lines.Add(lines[^1] + gap);
        }

        return lines;
    }

    /// <summary>Covers a grid with uneven facets, leaving out those whose corners are all hidden under something else.</summary>
    public static void Sheet(
        Site site, List<float> xs, List<float> zs, Func<float, float, float> height, Func<Vector3, Color> paint,
        Predicate<Vector3>? hidden = null)
    {
        Vector3[] Row(int row) => [.. xs.Select((x, column) =>
        {
            var (across, along) = (x + Cell * 0.32f * Noise.At(column, row, 1), zs[row] + Cell * 0.32f * Noise.At(column, row, 2));
            return new Vector3(across, height(across, along), along);
        })];

        var far = Row(0);
        for (int row = 1; row < zs.Count; row++)
        {
            var near = far;
            far = Row(row);
            var corners = new List<Corner>(xs.Count * 6);
            void Add(Vector3 a, Vector3 b, Vector3 c)
            {
                if (hidden is not null && hidden(a) && hidden(b) && hidden(c))
                {
                    return;
                }

                var color = paint((a + b + c) / 3).Shaded(1 + 0.02f * Noise.At(corners.Count, row, 3));
                corners.AddRange([new Corner(a, color), new Corner(b, color), new Corner(c, color)]);
            }

            for (int i = 0; i < xs.Count - 1; i++)
            {
                bool rising = (i + row) % 2 == 0;
                Add(near[i], far[i], rising ? far[i + 1] : near[i + 1]);
                Add(rising ? near[i] : far[i], far[i + 1], near[i + 1]);
            }

            site.Batch.Add(new Shape([.. corners]), castsShadow: false);
        }
    }

    /// <summary>Blends two colours in broad patches.</summary>
    public static Color Patches(Color first, Color second, Vector3 point, float size, int seed) =>
        Color.Lerp(first, second, 0.5f + 0.7f * Noise.Rolling(point.X, point.Z, size, seed));

    /// <summary>Wears the archer's path into the ground: a bare middle with a fainter verge.</summary>
    public static void WearTrail(Site site, Color middle, Color verge)
    {
        const float Stride = 1.3f;
        var path = site.Plan.Trail;
        if (path.Count == 0)
        {
            return;
        }

        // It comes from somewhere and leads on, to where the last enemies are.
        Vector3[] route = [path[0].Flat - Vector3.Forward * 14, .. path.Select(point => point.Flat),
            path[^1].Flat + Vector3.Forward * TrailOnward];
        List<Vector3> steps = [route[0]];
        foreach (var goal in route)
        {
            while (Vector3.Distance(steps[^1], goal) > Stride)
            {
                steps.Add(steps[^1].MovedTowards(goal, Stride));
            }
        }

        Spot Edge(int i, int side, float halfWidth, float height)
        {
            var along = (steps[Math.Min(i + 2, steps.Count - 1)] - steps[Math.Max(i - 2, 0)]).Normalized;
            float fade = Maths.Clamp01(Math.Min(i, steps.Count - 1 - i) / 6f);
            float reach = side * halfWidth * fade * (1 + 0.22f * Noise.At(i, side, (int)(halfWidth * 10)));
            return steps[i] + Vector3.Cross(Vector3.Up, along) * reach + Vector3.Up * height;
        }

        Shape Strip(int i, Color color, float halfWidth, float height) => Face(color.Shaded(1 + 0.025f * Noise.At(i, 0, 5)),
            Edge(i, -1, halfWidth, height), Edge(i + 1, -1, halfWidth, height), Edge(i + 1, 1, halfWidth, height),
            Edge(i, 1, halfWidth, height));

        for (int i = 0; i < steps.Count - 1; i++)
        {
            site.Batch.Add(Strip(i, verge, TrailHalfWidth * 1.4f, 0.008f) + Strip(i, middle, TrailHalfWidth * 0.9f, 0.016f),
                castsShadow: false);
        }
    }

    /// <summary>Stands shapes in a ring around the level ground; the recipe is given a seed for each.</summary>
    public static void Surround(Site site, int count, float distance, Func<int, Shape> recipe)
    {
        for (int i = 0; i < count; i++)
        {
            float angle = 360f * (i + site.Dice.Between(-0.3f, 0.3f)) / count;
            var heading = new Vector3(Maths.Sin(angle), 0, Maths.Cos(angle));
            float stretch = Level.Size.Z * 0.3f * Math.Abs(heading.Z);
            var place = Level.Center + heading * (distance * site.Dice.Between(0.92f, 1.08f) + stretch);
            site.Batch.Add(recipe(site.Dice.Whole(0, 1000)), Matrix4x4.CreateTranslation(place), castsShadow: false);
        }
    }

    /// <summary>A craggy peak whose upper part has a colour of its own.</summary>
    public static Shape Mountain(Color foot, Color peak, double radius, double height, int seed)
    {
        height *= 1 + 0.3 * Noise.At(seed, 0, 0);
        return Lathe(foot, 8, (1, -0.15), (0.66, 0.3), (0.42, 0.55), (0.2, 0.8), (0, 1)).Grounded().Jitter(0.085, seed)
            .Paint(peak, face => face.Centre.Y > 0.64).Scale(radius, height, radius).Turn(seed).Mottle(0.05, seed);
    }
}
