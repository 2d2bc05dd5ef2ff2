/*
 * Paints the map's land in layers, back to front: the ground of each region, its grain, the road,
 * the things beside it and the signs. Paint drives it all, taking positions from MapTrail and
 * looks from MapRegion. One seeded Dice is passed through the steps, so the map comes out the same
 * each time, but adding, removing or reordering a roll changes what is rolled after it.
 */
namespace Quivren.Content;

/// <summary>Paints the land of the map: the five regions, the road through them, and what stands beside it.</summary>
internal static class MapScenery
{
    private const ulong Seed = 11;

    /// <summary>Things stand this far to each side, enough for a wide window.</summary>
    private const float Reach = 2300;

    private const float Cell = 215;
    private const float RoadRoom = 178;
    private const float GoalRoom = 270;
    private const float EdgeWidth = 1500;
    private const float EdgeHeight = 130;
    private const float SignWidth = 480;

    public static void Paint(UiRect land)
    {
        var regions = MapRegion.All;
        // From the top region down, so that each region's edge is painted over the ground of the
        // one above.
        foreach (var (index, region) in regions.Index().Reverse())
        {
            // The top region runs 130 past the map's height, which puts its edge out of view.
            float top = index == regions.Length - 1 ? MapTrail.Height + EdgeHeight : Border(index + 1);
            float bottom = index == 0 ? 0 : Border(index);
            land.Box("Ground", 0, top - bottom).Bottom((top + bottom) / 2).Wide().Patch(region.Ground);
            // The rim is the same edge 26 higher, painted first, so only a thin line of it shows
            // above the ground's edge.
            Edge(land, top + 26, region.Rim);
            Edge(land, top, region.Ground);
        }

        var dice = new Dice(Seed);
        // Kept as a list because Places rolls the dice as it runs: a second pass would give other
        // places.
        var places = Places(dice).ToList();
        var things = land.Box("Things").Bottom(0);
        foreach (var place in places)
        {
            Grain(things, place + new Vector2(Cell / 2, -Cell / 3), regions[RegionAt(place.Y)], dice);
        }

        Road(things);
        var signs = Enumerable.Range(0, regions.Length).Select(SignPlace).ToList();
        // The chance is rolled only for free places, so a change to IsFree also shifts the later
        // rolls.
        foreach (var place in places.Where(place => IsFree(place, signs) && dice.Chance(0.85f)))
        {
            float size = dice.Between(195, 250);
            things.Image(Sprite.Load($"Map/{dice.Pick(regions[RegionAt(place.Y)].Things)}"), size, size).At(place.X, place.Y);
        }

        foreach (var (region, place) in regions.Zip(signs))
        {
            things.Ribbon(region.Name, SignWidth, Tone.Navy).Sized(SignWidth, 124).At(place.X, place.Y)
                .Label.Sized(SignWidth - 130, 60).At(0, 12).FontSize = 46;
        }
    }

    /// <summary>Where a region begins: a little before its first pin.</summary>
    private static float Border(int region) => MapTrail.At((region * MapTrail.StopsInRegion) - 0.75f).Y;

    /// <summary>
    /// The edge strip above a border still counts as the lower region. Region 1 begins at 2330, but
    /// y = 2400 gives (2400 - 650 - 130) / 1680 = 0.96, so 0. The clamp catches places below the
    /// first region and above the last.
    /// </summary>
    private static int RegionAt(float y) =>
        Math.Clamp((int)((y - Border(0) - EdgeHeight) / MapTrail.RegionHeight), 0, MapTrail.Regions - 1);

    private static Vector2 SignPlace(int region) => MapTrail.At(region * MapTrail.StopsInRegion) + new Vector2(365, 0);

    /// <summary>
    /// The largest thing reaches 125 from its middle and the road 52 from its line, 177 together,
    /// just under RoadRoom.
    /// </summary>
    private static bool IsFree(Vector2 place, List<Vector2> signs) =>
        MapTrail.DistanceTo(place) > RoadRoom
        && Vector2.Distance(place, MapTrail.At(MapTrail.Stops)) > GoalRoom
        && !signs.Exists(sign => Area.Around(sign, new Vector2(SignWidth + 80, 280)).Contains(place));

    /// <summary>A shaken grid, from the top down, so that nearer things cover farther ones.</summary>
    private static IEnumerable<Vector2> Places(Dice dice)
    {
        for (int row = (int)(MapTrail.Height / Cell) + 1; row >= 0; row--)
        {
            // Odd rows start half a cell further right, so that things do not stand in columns.
            for (float x = -Reach + (row % 2 * Cell / 2); x < Reach; x += Cell)
            {
                yield return new Vector2(x + dice.Between(-40, 40), (row * Cell) + dice.Between(-40, 40));
            }
        }
    }

    private static void Edge(UiRect land, float y, Color color)
    {
        for (int tile = -2; tile <= 2; tile++)
        {
            // Sinks 2 units into the ground below, so that no seam shows.
            land.Image(Sprite.Load("Map/Edge"), EdgeWidth, EdgeHeight).Bottom(y + (EdgeHeight / 2) - 2, tile * EdgeWidth)
                .Tinted(color).KeepsAspect = false;
        }
    }

    private static void Grain(UiRect things, Vector2 place, MapRegion region, Dice dice)
    {
        if (dice.Chance(0.5f))
        {
            things.Image(Sprite.Load($"Map/{region.Mark}"), 80, 80).At(place.X, place.Y).Tinted(region.Ground.Shaded(0.86f));
        }
    }

    private static void Road(UiRect things)
    {
        var road = MapTrail.Road();
        // Starts one region early, at stop -6, so that the road comes in from below the map to the
        // first pin. The last piece starts at 24 and ends at the trophy, stop 30.
        for (int stop = -MapTrail.StopsInRegion; stop < MapTrail.Stops; stop += MapTrail.StopsInRegion)
        {
            things.Image(road, road.Size.X, road.Size.Y).At(0, MapTrail.At(stop).Y + (road.Size.Y / 2));
        }

        var end = MapTrail.At(MapTrail.Stops);
        things.Rays(560).At(end.X, end.Y);
        things.Image(Tone.Violet.Paint("Bead"), 230, 230).At(end.X, end.Y).Icon(Art.Trophy, 160).At(0, 6);
    }
}
