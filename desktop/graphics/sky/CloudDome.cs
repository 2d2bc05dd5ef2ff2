/*
 * Heaps balls into clouds around the origin with Cloud, then has Build scale each heap, tilt it
 * and set it on the dome as a part of its own.
 */
using Quivren.Content;

namespace Quivren.Desktop;

/// <summary>Faceted clouds on a dome of radius 1, a part each. Any number of the first parts is spread all round.</summary>
internal static class CloudDome
{
    private const int Count = 44;
    private const float GoldenAngle = 137.5f;

    public static Mesh Build()
    {
        var dice = new Dice(7);
        var builder = new MeshBuilder();
        for (int i = 0; i < Count; i++)
        {
            // The remainder scatters the heights over 0 to 1, and the power draws them down
            // towards the horizon: i = 1 gives 0.41, then about 0.24, so an elevation of about
            // 15.4 degrees.
            float height = MathF.Pow(i * 0.41f % 1, 1.6f);
            float elevation = float.Lerp(7, 42, height);
            var cloud = Cloud(dice).Scale(float.Lerp(0.028f, 0.06f, height) * dice.Between(0.75f, 1.25f));
            builder.Add(cloud.Turn(-elevation * 0.7, 0, 0).Move(0, Maths.Sin(elevation), Maths.Cos(elevation)).Turn(i * GoldenAngle));
            builder.EndPart();
        }

        return builder.ToMesh();
    }

    private static Shape Cloud(Dice dice)
    {
        int puffs = dice.Whole(4, 7);
        var heap = Shapes.Many(puffs, puff =>
        {
            float fromMiddle = puff - ((puffs - 1) / 2f);
            float radius = (1.1f - (MathF.Abs(fromMiddle) * 0.27f)) * dice.Between(0.8f, 1.2f);
            return Shapes.Ball(Color.White, radius).Centred().Turn(dice.Between(0, 90), dice.Between(0, 90), 0)
                .Move(fromMiddle * 0.85f, radius * 0.3f, dice.Between(-0.4f, 0.4f));
        });
        // Heights below the origin shrink to a quarter and those above to three quarters, which
        // leaves a flat base.
        return heap.Warp(point => point with { Y = point.Y * (point.Y < 0 ? 0.25f : 0.75f) });
    }
}
