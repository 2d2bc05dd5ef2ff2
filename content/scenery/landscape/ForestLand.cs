/*
 * Lays a forest level: ground, trail and two rings of mountains through Terrain, then pieces
 * strewn by Site in the order of the rules. Pieces that claim ground early leave less room for
 * later rules, so moving a rule changes what gets placed.
 */
using static Quivren.Content.Palette;

namespace Quivren.Content;

/// <summary>A glade in a mountain forest.</summary>
internal static class ForestLand
{
    public static void Lay(Site site)
    {
        int seed = site.Plan.Seed;
        // The ground turns from grass to Leaf with distance: RoomAt is 0 at the edge of what is
        // kept clear, so the blend is half done 11 metres out and complete at 22.
        Terrain.Lay(site, hills: 15, point => Color.Lerp(
            Terrain.Patches(Grass, Color.Lerp(Grass, Lime, 0.8f), point, 9, seed),
            Leaf.Shaded(0.85f),
            site.RoomAt(point.X, point.Z) / 22));
        Terrain.WearTrail(site, Earth.Shaded(1.08f), Color.Lerp(Earth, Lime, 0.5f));
        Terrain.Surround(site, 18, 150, peak => Terrain.Mountain(Needle, Leaf, 62, 26, peak));
        Terrain.Surround(site, 16, 250, peak => Terrain.Mountain(Color.Hex(0x6687B4), Snow, 90, 58, peak));
        site.Strew(
            new Scatter(24, 1, 11, "tent", "green_tent", "cabin", "bell_tent") { Built = true },
            new Scatter(13, 0, 3, "lantern_post", "woodpile", "supplies", "signpost", "lantern_post", "cart") { Built = true },
            new Scatter(12, 0.5f, 16, "boulder", "rock", "fallen_log", "stump"),
            new Scatter(5.4f, 1, 17, "pine", "pine", "pine", "tall_pine", "oak", "oak", "birch", "maple"),
            new Scatter(8, 14, 62, "far_pine", "far_pine", "far_pine", "far_oak"),
            new Scatter(4.2f, 0, 6, "bush", "bush", "young_pine", "rock", "fern", "fern"),
            new Scatter(2, -20, 3, "grass", "grass", "grass", "grass", "flowers", "heather", "pebbles"),
            new Scatter(11, -1, 3, "mushrooms"));
    }
}
