/*
 * Lays a snowy rail yard: ground, trail and mountains through Terrain, then wagons, tracks and
 * strewn pieces. Wagons are offered and may be refused, while tracks are put down regardless and
 * claim their ground, which keeps later buildings and trees off the rails. Wagons, tracks and
 * poles all take their X from Sidings.
 */
using static Quivren.Content.Palette;

namespace Quivren.Content;

/// <summary>Sidings in a snowy valley.</summary>
internal static class RailYardLand
{
    private const float TrackLength = 30;
    private const float PoleSpacing = 17;

    private static readonly float[] Sidings = [-10.5f, -6, 6, 10.5f];
    private static readonly string[] Stock = ["boxcar", "plum_boxcar", "tank_wagon", "timber_wagon", "boxcar", "parked_engine"];

    public static void Lay(Site site)
    {
        int seed = site.Plan.Seed;
        var (fresh, frozen) = (Snow.Shaded(0.93f), Color.Lerp(Snow, Ice, 0.6f).Shaded(0.9f));
        Terrain.Lay(site, hills: 17, point => Terrain.Patches(fresh, frozen, point, 7, seed));
        Terrain.WearTrail(site, Color.Hex(0xB1BFD2), Color.Hex(0xC5D4E4));
        Terrain.Surround(site, 17, 160, peak => Terrain.Mountain(Color.Lerp(Snow, Slate, 0.3f), Snow, 64, 30, peak));
        Terrain.Surround(site, 16, 250, peak => Terrain.Mountain(Color.Hex(0x5F7CA6), Snow, 90, 66, peak));

        // Stock first: once the tracks are down, their ground is taken.
        foreach (float x in Sidings)
        {
            // Wagons are tried every 9 metres, 6 clear of the level's ends and no more than 45
            // past the action. A failed roll or a refused offer leaves a gap.
            for (float z = Terrain.Level.Min.Z + 6; z < Math.Min(site.Action.Max.Z + 45, Terrain.Level.Max.Z - 6); z += 9)
            {
                if (site.Dice.Chance(0.42f))
                {
                    site.Offer(site.Dice.Pick(Stock), (x, 0, z));
                }
            }
        }

        foreach (float x in Sidings)
        {
            LaySiding(site, x);
        }

        site.Strew(
            new Scatter(13, 1, 22, "station", "signal_box", "engine_shed", "water_tower", "snow_cabin") { Built = true },
            new Scatter(
                7, 0, 4, "yard_lamp", "yard_lamp", "signal", "drums", "sleepers_crouch", "supplies", "coal_heap")
            { Built = true },
            new Scatter(22, 0, 6, "snowman") { Built = true },
            new Scatter(6.2f, 2, 20, "snow_pine", "snow_pine", "snow_pine", "young_snow_pine", "bare_tree", "snow_rock"),
            new Scatter(8.5f, 17, 62, "far_snow_pine"),
            new Scatter(4.5f, -1, 8, "drift"),
            new Scatter(2.8f, -20, 4, "frozen_grass", "frozen_grass", "pebbles"));
    }

    private static void LaySiding(Site site, float x)
    {
        var track = Pieces.Make("track", new Vector3(0, 0, TrackLength));
        float z = Terrain.Level.Min.Z;
        // No track is cut, so the siding may stop short of the level's end. If the level were 100
        // metres long, three lengths would fill 90, and z would end there for the buffer stop,
        // which stands 1.5 metres back.
        for (; z + TrackLength <= Terrain.Level.Max.Z; z += TrackLength)
        {
            site.Put(new Placement(track, new Vector3(x, -0.005f, z + TrackLength / 2)));
        }

        site.Put(new Placement(Pieces.Make("buffer_stop"), new Vector3(x, 0, z - 1.5f)));
        site.Put(new Placement(Pieces.Make("buffer_stop"), new Vector3(x, 0, Terrain.Level.Min.Z + 1.5f), Yaw: 180));
        // The poles belong to the first siding alone; comparing floats exactly works because x
        // comes straight from that array.
        for (z = Terrain.Level.Min.Z; x == Sidings[0] && z < Terrain.Level.Max.Z; z += PoleSpacing)
        {
            site.Offer("telegraph_pole", (x - 3.2, 0, z));
        }
    }
}
