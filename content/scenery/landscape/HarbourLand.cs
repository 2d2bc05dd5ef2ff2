/*
 * Lays a harbour level around the corner point in the plan's Shore, from which sea, quay, wall and
 * hills are all measured. Ships and edge pieces are offered before anything is strewn, so they
 * have first claim on the ground. Strewing then runs twice, once for the quay and once for the
 * sea, and Site.GroundAt is swapped in between to say where pieces may stand.
 */
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>A quay with a town behind it, and a bay to its right and ahead.</summary>
internal static class HarbourLand
{
    private const float SeaLevel = LandscapePlan.SeaLevel;
    private const float Slab = 2.5f;
    private const int Cobbles = 3;
    private const float WallWidth = 1.2f;
    private const float PavedLeft = -40;
    private const float PavedBack = -30;

    public static void Lay(Site site)
    {
        var shore = site.Plan.Shore;
        // Strew asks this for its footing, and null refuses a piece. With the default shore of (9,
        // 90) the paving runs from -40 to 7.8 in X and from -30 to 88.8 in Z. Offer does not ask
        // it, so ships can be offered out at sea with a height of their own.
        site.GroundAt = (x, z) => x < shore.X - WallWidth && z < shore.Y - WallWidth && x > PavedLeft && z > PavedBack ? 0 : null;
        LaySea(site, shore);
        LayQuay(site, shore);
        LayHinterland(site, shore);
        FurnishEdge(site, shore);
        site.Strew(
            new Scatter(8.5f, 3, 26, "quay_house", "mint_house", "plum_house", "warehouse") { Built = true },
            new Scatter(6, 0, 12, "container", "plum_container", "green_container",
                "container_stack", "tall_container_stack")
            { Built = true },
            new Scatter(4.5f, 0, 5, "supplies", "drums", "forklift", "fish_stall", "street_lamp",
                "planter", "anchor", "rope_coil")
            { Built = true },
            new Scatter(12, 18, 45, "oak", "birch"),
            new Scatter(4.5f, -20, 3, "puddle", "pebbles", "grass", "grass"));

        // From here on the sea is the ground, starting 5 metres beyond either shore line, so this
        // must come after the quay has been strewn.
        site.GroundAt = (x, z) => x > shore.X + 5 || z > shore.Y + 5 ? SeaLevel : null;
        site.Strew(new Scatter(27, 4, 75, "sailing_boat", "sailing_boat", "fishing_boat", "buoy", "buoy"));
    }

    private static void LaySea(Site site, Vector2 shore)
    {
        int seed = site.Plan.Seed;
        // The larger of the two distances past the shore lines sets the colour, which reaches the
        // second blue 45 metres out.
        Color Water(Vector3 point) =>
            Color.Lerp(Color.Hex(0x45C0C8), Color.Hex(0x2384B8), Math.Max(point.X - shore.X, point.Z - shore.Y) / 45)
            .Shaded(1 + 0.045f * Noise.At(point, seed));

        // The sheet is a rectangle that also reaches under the land; what lies behind both shore
        // lines is hidden, which leaves an L of water.
        Terrain.Sheet(
            site,
            Terrain.Lines(shore.X - 30, shore.X + 45, 3.5f),
            Terrain.Lines(PavedBack, shore.Y + 55, 3.5f),
            (x, z) => SeaLevel - 0.06f + 0.12f * Noise.At((int)x, (int)z, seed),
            Water,
            hidden: point => point.X < shore.X && point.Z < shore.Y);
        site.Solids.Add(Solid.Standing(Surface.Ground, (2 * Terrain.Rim, 2, 2 * Terrain.Rim), (0, SeaLevel - 4, 0)));
        Terrain.Surround(site, 19, 270, peak => Terrain.Mountain(Leaf.Shaded(0.9f), Stone, 85, 44, peak));
        site.Offer("lighthouse", (shore.X + 3, SeaLevel, shore.Y + 48));
        site.Offer("freighter", (shore.X - 30, SeaLevel, shore.Y + 75), 70);
        site.Offer("freighter", (shore.X + 62, SeaLevel, shore.Y - 20), 15);
    }

    private static void LayQuay(Site site, Vector2 shore)
    {
        var (right, far) = (shore.X - WallWidth, shore.Y - WallWidth);
        var stone = Color.Hex(0xAFB2B2);
        var worn = Color.Hex(0xD2C4A8);
        var (slab, cobble) = (Patch(stone, Slab, Slab), Patch(stone, Slab / Cobbles, Slab / Cobbles));
        Shape Lay(Shape paver, float x, float z)
        {
            // The stones look worn where the archer goes: the blend is 0 two metres inside the
            // clear space and reaches plain stone one metre outside it, before whole slabs take
            // over at 2.
            var color = Color.Lerp(worn, stone, (site.RoomAt(x, z) + 2) / 3)
                .Shaded(0.95f + 0.05f * Noise.At(new Vector3(x, 0, z), 1));
            return paver.Map(corner => new Corner(corner.Position + new Vector3(x, 0, z), color));
        }

        // Small stones where the archer can see them, and whole slabs further off.
        Shape Pave(float x, float z) => site.RoomAt(x, z) > 2 ? Lay(slab, x, z) : Many(Cobbles * Cobbles, i =>
            Lay(cobble, x + (i % Cobbles - 1) * Slab / Cobbles, z + (i / Cobbles - 1) * Slab / Cobbles));

        // Rows start flush with the wall and run backwards; the last may overshoot PavedBack, so
        // no gap is left there. Columns are rounded up for the same reason: 47.8 metres of width
        // take 20 slabs.
        for (float z = far - Slab / 2; z + Slab > PavedBack; z -= Slab)
        {
            var row = Many((int)MathF.Ceiling((right - PavedLeft) / Slab), column => Pave(right - (column + 0.5f) * Slab, z));
            site.Batch.Add(row, castsShadow: false);
        }

        // One arm of the wall, with its outer face on X = 0 and its top at 0.01, and a strip of
        // Snow along the waterline.
        var wall = Box(Stone, WallWidth, 3, Terrain.Rim).Dusk(0.3).Top(Slate.Shaded(1.45f))
            .Move(-WallWidth / 2, -2.99, -Terrain.Rim / 2)
            + Patch(Snow, 0.5, Terrain.Rim).Move(0.25, SeaLevel + 0.08, -Terrain.Rim / 2);
        // The second arm is the first one mirrored and turned about the corner. Raising it by
        // 0.004 keeps the two tops from flickering where they overlap.
        site.Batch.Add((wall + wall.Scale(-1, 1, 1).Turn(90).Up(0.004)).Move(shore.X, 0, shore.Y), castsShadow: false);
        site.Solids.Add(Solid.Standing(
            Surface.Wall, (Terrain.Rim, 4, Terrain.Rim), (shore.X - Terrain.Rim / 2, -4, shore.Y - Terrain.Rim / 2)));
    }

    private static void LayHinterland(Site site, Vector2 shore)
    {
        // The land lies just under the paving, then climbs over 60 metres from 6 metres outside
        // it. The second factor holds it flat within 3 metres of the shore lines and frees it
        // fully at 43.
        float Height(float x, float z) => -0.08f + 22 * Maths.SmoothStep(Math.Max(PavedLeft - 6 - x, PavedBack - 6 - z) / 60)
            * Maths.SmoothStep((Math.Min(shore.X - x, shore.Y - z) - 3) / 40)
            * (0.7f + 0.3f * Noise.Rolling(x, z, 30, site.Plan.Seed));

        // The last lines fall under the quay wall, whose top hides the sheet's ragged edge.
        var (right, far) = (shore.X - 0.85f, shore.Y - 0.85f);
        // Regular lines within 3 metres of the edge give way to one exactly on it, so the last
        // strip is never a sliver.
        Terrain.Sheet(
            site,
            [.. Terrain.Lines(PavedLeft - 60, right, 12).Where(x => x < right - 3), right],
            [.. Terrain.Lines(PavedBack - 48, far, 12).Where(z => z < far - 3), far],
            Height,
            point => Terrain.Patches(Grass, Leaf, point, 20, site.Plan.Seed),
            hidden: point => point.X > PavedLeft && point.Z > PavedBack);
    }

    private static void FurnishEdge(Site site, Vector2 shore)
    {
        const float Spacing = 6;
        // Lamps fall on i = 1, 4, 7 along the right edge and on 2, 5, 8 along the far one, with
        // bollards between.
        for (int i = 0; shore.Y - i * Spacing > PavedBack; i++)
        {
            float z = shore.Y - 0.6f - i * Spacing;
            site.Offer(i % 3 == 1 ? "street_lamp" : "bollard", (shore.X - 0.6, 0, z));
            site.Offer(i % 3 == 2 ? "street_lamp" : "bollard", (shore.X - 4 - i * Spacing, 0, shore.Y - 0.6));
            if (i % 4 == 2)
            {
                // The boat lies half a spacing on from its post, between two of them.
                site.Offer("fishing_boat", (shore.X + 2.6, SeaLevel, z - 3));
            }
        }

        site.Offer("crane", (shore.X - 17, 0, shore.Y - 5), -60);
        for (float z = shore.Y - 38; z > PavedBack; z -= 45)
        {
            site.Offer("crane", (shore.X - 4.5, 0, z));
        }
    }
}
