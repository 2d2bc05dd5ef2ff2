/*
 * Lays out a city as seen from its rooftops. Survey gives each lot near the action a roof height,
 * where exactly 0 marks a roof that is played on; Lay then builds a terrace or a plain block on
 * each lot, and adds the street, a skyline of towers and the roof furniture. Outline turns a lot
 * and its height into a plan, and both the solids and the ground lookup use it, so that they
 * agree. The steps share site.Dice, so a draw added to one changes what later ones get.
 */
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>
/// Roofs on a grid of lots. Where the level needs ground they join up at y = 0; under its lines of fire they lie lower; and further
/// out they climb to a skyline.
/// </summary>
internal static class CityLand
{
    private const float Lot = 12;
    private const float BlockWidth = 9.5f;
    private const float Street = -30;
    private const float NearReach = 34;
    private const float AlleyWidth = 3;

    /// <summary>
    /// Lots are centred on multiples of 12, so their borders lie at odd multiples of 6: 18 % 12 is
    /// 6 and passes, as does -6, while 12 gives 0 and fails. The comparison is exact, so 18.1 fails
    /// too.
    /// </summary>
    public static bool IsBetweenRows(float z) => Math.Abs(z % Lot) == Lot / 2;

    public static void Lay(Site site)
    {
        var heights = Survey(site);
        foreach (var (lot, height) in heights)
        {
            int style = site.Dice.Whole(0, CityBlocks.Styles);
            var (centre, size) = Outline(site, lot, height);
            // The solid reaches from the street up to the roof: a roof at -5 gets a box 25 high
            // that starts at -30.
            site.Solids.Add(Solid.Standing(Surface.Wall, (size.X, height - Street, size.Z), centre with { Y = Street }));
            // Comparing a float with 0 works here because Survey stores a literal 0 for these
            // lots, and its other heights are at most -2.5 or at least 1.
            if (height == 0)
            {
                LayTerrace(site, centre, size, style, side => Joins(lot, side));
            }
            else
            {
                site.Batch.Add(
                    CityBlocks.Block(style, BlockWidth), Matrix4x4.CreateTranslation(centre), site.RoomAt(centre.X, centre.Z) < 2 * Lot);
            }
        }

        site.Batch.Add(Patch(Palette.Asphalt, 2 * Terrain.Rim, 2 * Terrain.Rim).Glow(0.3).Up(Street), castsShadow: false);
        site.Solids.Add(Solid.Standing(Surface.Ground, (2 * Terrain.Rim, 4, 2 * Terrain.Rim), (0, Street - 4, 0)));
        LaySkyline(site);
        Furnish(site, heights);

        bool Joins((int Column, int Row) lot, Vector3 side)
        {
            // A lot outside the survey counts as street level and so never joins. Between rows 1
            // and 2 the border is at (1 + 2) * 12 / 2 = 18, and an alley there keeps the roofs
            // apart.
            var next = LotAt(new Vector3(lot.Column, 0, lot.Row) * Lot + side * Lot);
            return heights.GetValueOrDefault(next, Street) == 0 && !site.Plan.Alleys.Contains((lot.Row + next.Row) * Lot / 2);
        }
    }

    /// <summary>
    /// Roofs that are played on fill their lots and so join up, but for the alleys; the others have streets between them.
    /// </summary>
    private static (Vector3 Centre, Vector3 Size) Outline(Site site, (int Column, int Row) lot, float height)
    {
        var centre = new Vector3(lot.Column * Lot, height, lot.Row * Lot);
        if (height != 0)
        {
            return (centre, new Vector3(BlockWidth, 0, BlockWidth));
        }

        // An alley takes half its width, 1.5, from the lot on each side. With one in front only,
        // the depth is 10.5 and the centre moves back by 0.75, so the rear edge stays where it
        // was.
        var (front, back) = (Setback(centre.Z - Lot / 2), Setback(centre.Z + Lot / 2));
        return (centre + Vector3.Forward * (front - back) / 2, new Vector3(Lot, 0, Lot - front - back));

        float Setback(float z) => site.Plan.Alleys.Contains(z) ? AlleyWidth / 2 : 0;
    }

    /// <summary>
    /// Round takes a midpoint to the even number, so a point right on a border goes to the even
    /// lot: 6 gives lot 0, and 18 gives lot 2.
    /// </summary>
    private static (int Column, int Row) LotAt(Vector3 point) => ((int)MathF.Round(point.X / Lot), (int)MathF.Round(point.Z / Lot));

    /// <summary>The height of the roof on each lot near the action.</summary>
    private static Dictionary<(int Column, int Row), float> Survey(Site site)
    {
        Clearing[] floors = [.. site.Floors, .. site.Plan.Pieces.Select(piece => piece.Footprint)];
        var area = site.Action.Grown(NearReach);
        var (first, last) = (LotAt(area.Min), LotAt(area.Max));
        var heights = new Dictionary<(int, int), float>();
        for (int row = first.Row; row <= last.Row; row++)
        {
            for (int column = first.Column; column <= last.Column; column++)
            {
                var (x, z) = (column * Lot, row * Lot);
                // Lots with less than 1 of room to spare are low; of the others, about half are.
                // The chance is not drawn when the first test holds.
                bool low = Touches(x, z, (right, ahead) => site.RoomAt(right, ahead) - 1) || site.Dice.Chance(0.5f);
                // High roofs may climb with distance: with 20 of room the limit is 3 + 20 / 4 = 8.
                float rise = low ? -site.Dice.Between(2.5f, 8) : site.Dice.Between(1, 3 + site.RoomAt(x, z) / 4);
                // A floor or a piece's footprint wins over the drawn height, even under a line of
                // fire, so that there is ground to stand on.
                heights[(column, row)] = Touches(x, z, (right, ahead) => Site.Nearest(floors, right, ahead)) ? 0 : rise;
            }
        }

        return heights;
    }

    /// <summary>Whether the lot around a point reaches into an area, given the distance to that area.</summary>
    private static bool Touches(float x, float z, Func<float, float, float> distanceAt)
    {
        // Nine samples a side, 1.5 apart, run from -6 to 6 and so include the lot's borders.
        const int Samples = 9;
        static float Offset(int sample) => (sample / (Samples - 1f) - 0.5f) * Lot;
        // The test at the centre spares far lots the 81 samples. It loses nothing, since a corner
        // is only about 8.5 from the centre, less than Lot.
        return distanceAt(x, z) < Lot
            && Enumerable.Range(0, Samples * Samples).Any(i => distanceAt(x + Offset(i % Samples), z + Offset(i / Samples)) < 0);
    }

    /// <summary>A roof that is played on, with a wall and a parapet wherever it does not join another.</summary>
    private static void LayTerrace(Site site, Vector3 centre, Vector3 size, int style, Func<Vector3, bool> joins)
    {
        const int Sheets = 8;
        const float Sheet = Lot / Sheets;
        var color = CityBlocks.RoofColor(style);
        var felt = Many(Sheets * Sheets, i => Patch(color.Shaded(1 + 0.05f * Noise.At(i, style, 2)), Sheet, Sheet)
            .Move((i % Sheets + 0.5) * Sheet - Lot / 2, 0, (i / Sheets + 0.5) * Sheet - Lot / 2));
        // The felt is laid for a full lot and squeezed to the depth that alleys leave, for example
        // 10.5 / 12 = 0.875.
        site.Batch.Add(felt.Scale(1, 1, size.Z / Lot), Matrix4x4.CreateTranslation(centre), castsShadow: false);
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            var turn = Quaternion.Euler(0, yaw, 0);
            var outward = turn * -Vector3.Forward;
            var edge = centre + outward * size / 2;
            // Parapets near a line of fire are 0.18 high instead of 0.55. The small term from the
            // yaw makes each side 0.0036 higher than the one before, so that tops which overlap at
            // a corner do not share a plane.
            if (!joins(outward))
            {
                // A full parapet would hide the target from an archer who lies behind it.
                double parapet = (site.RoomAt(edge.X, edge.Z) < Lot / 4 ? 0.18 : 0.55) + yaw * 0.00004;
                var place = Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(edge);
                // Sides at 0 and 180 degrees run along X and the other two along Z, where an alley
                // may have shortened the roof.
                site.Batch.Add(CityBlocks.Facade(style, yaw % 180 == 0 ? size.X : size.Z, parapet), place, castsShadow: true);
            }
        }
    }

    private static void LaySkyline(Site site)
    {
        const float Spacing = 30;
        var near = site.Action.Grown(NearReach + Lot * 1.5f);
        var far = near.Grown(Spacing * 3);
        for (float z = far.Min.Z; z < far.Max.Z; z += Spacing)
        {
            for (float x = far.Min.X; x < far.Max.X; x += Spacing)
            {
                var foot = new Vector3(x + site.Dice.Between(-6, 6), 0, z + site.Dice.Between(-6, 6));
                // Clamping the foot to the near area gives that area's closest point, so the
                // distance is 0 inside it. The test below thus keeps a ring up to 90 wide around
                // the surveyed lots.
                float beyond = Vector3.Distance(foot.Flat, Vector3.Clamp(foot, near.Min, near.Max).Flat);
                if (beyond is > 0 and < Spacing * 3)
                {
                    bool underFlightPath = site.RoomAt(foot.X, foot.Z) < Spacing / 2;
                    // Towers with less than 15 of room stay down at -25; elsewhere the limit rises
                    // with distance, up to 12 + 90 * 0.4 = 48 at the outer edge.
                    float height = underFlightPath ? Street + 5 : site.Dice.Between(-8, 12 + beyond * 0.4f);
                    var tower = CityBlocks.Tower(site.Dice.Whole(0, CityBlocks.Styles));
                    site.Batch.Add(tower, Matrix4x4.CreateTranslation(foot with { Y = height }), castsShadow: false);
                }
            }
        }

        Terrain.Surround(site, 18, 300, peak => Terrain.Mountain(Palette.Slate, Palette.Slate, 105, 62, peak).Up(Street));
    }

    private static void Furnish(Site site, Dictionary<(int Column, int Row), float> heights)
    {
        // Set before Strew runs. It gives a roof's height, or null outside the surveyed lots, in
        // the gaps between roofs and within 0.3 of an edge. On a full lot centred at 0, x = 5.6 is
        // 0.4 inside and counts, while 5.8 does not.
        site.GroundAt = (x, z) =>
        {
            var lot = LotAt(new Vector3(x, 0, z));
            if (!heights.TryGetValue(lot, out float height))
            {
                return null;
            }

            var (centre, size) = Outline(site, lot, height);
            return Math.Max(Math.Abs(x - centre.X) - size.X / 2, Math.Abs(z - centre.Z) - size.Z / 2) < -0.3f ? height : null;
        };
        site.Strew(
            new Scatter(
                5.5f, 0.5f, 30, "roof_tank", "stair_house", "roof_tank", "billboard", "neon_sign", "aerial")
            { Built = true },
            new Scatter(3.6f, 0, 16, "air_conditioner", "skylight", "chimney", "dish",
                "solar_panels", "parasol", "washing_line")
            { Built = true },
            new Scatter(2.6f, 0, 5, "vent", "planter", "air_conditioner", "vent") { Built = true },
            new Scatter(4.5f, -20, 3, "roof_patch", "puddle") { Built = true });
    }
}
