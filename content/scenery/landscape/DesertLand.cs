/*
 * Lays a desert level through Terrain and Site: ground, trail, two rings of buttes, then strewn
 * pieces. The plan's seed drives the ground colours, while strewing draws from the site's dice, so
 * changing the order of the rules changes the result.
 */
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>An outpost among dunes and table mountains.</summary>
internal static class DesertLand
{
    public static void Lay(Site site)
    {
        int seed = site.Plan.Seed;
        var (crest, trough) = (Sand.Shaded(0.97f), Color.Lerp(Sand, Sandstone, 0.4f));
        // Halving X before the patches are looked up stretches them to twice their length along X.
        Terrain.Lay(site, hills: 11, point => Terrain.Patches(crest, trough, point with { X = point.X / 2 }, 5, seed));
        Terrain.WearTrail(site, Color.Lerp(Sand, Earth, 0.75f), Color.Lerp(Sand, Earth, 0.4f));
        Terrain.Surround(site, 13, 130, butte => Butte(24, 26, butte));
        Terrain.Surround(site, 20, 240, butte => Butte(62, 40, butte));
        site.Strew(
            new Scatter(10.5f, 0.5f, 17, "adobe_house", "adobe_house", "adobe_villa",
                "barracks", "fort_tower", "shade_net")
            { Built = true },
            new Scatter(27, 9, 32, "radio_mast", "oil_pump", "ruin", "rock_arch") { Built = true },
            new Scatter(8, 0, 3.5f, "brazier", "brazier", "pots", "market_stall", "supplies", "sandbags_crouch") { Built = true },
            new Scatter(7, 0, 20, "palm", "palm", "short_palm", "cactus", "desert_rock"),
            new Scatter(17, 16, 70, "hoodoo", "desert_boulder", "desert_boulder", "cactus", "palm"),
            new Scatter(4.2f, -0.5f, 9, "agave", "barrel_cactus", "desert_rock", "dry_grass", "dry_grass"),
            new Scatter(19, 0, 8, "bones", "dead_tree"),
            new Scatter(2.3f, -20, 4, "dry_grass", "dry_grass", "desert_pebbles"));
    }

    /// <summary>
    /// The outline is drawn at unit size and scaled late, so jitter and strata are shares of the
    /// butte's size, not metres. The warp depends on nothing but the seed and the direction from
    /// the axis, so a bulge runs the full height.
    /// </summary>
    private static Shape Butte(double radius, double height, int seed) =>
        Lathe(Sandstone, 7, (1.15, -0.1), (0.7, 0.36), (0.64, 0.6), (0.56, 0.64), (0.55, 0.84), (0.48, 1)).Grounded()
            .Warp(point => point * new Vector3(1 + 0.2f * Noise.At(point.Flat.Normalized, seed), 1, 1)).Jitter(0.025, seed)
            .Strata(0.21).Scale(radius, height * (1 + 0.35 * Noise.At(seed, 0, 0)), radius).Turn(seed).Mottle(0.05, seed);
}
