/*
 * Builds boats, a pier, a lighthouse and a buoy as Pieces of merged shapes. The three vessels
 * start from VehicleModels.Hull, and what stands on board is placed at the height passed as its
 * last argument, so hull and fittings must change together. Repeated parts such as cargo, rocks
 * and tower bands get position, size and colour from a loop index. Pier is the builder that takes
 * a size, and it works out its piles from that.
 */
using static Quivren.Content.Joinery;
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>What floats or stands in the harbour's water. All but the pier have their origin at the waterline.</summary>
internal static class Seaside
{
    public static PieceRecipe[] All =>
    [
        new("pier", (3, 0.05, 12), Pier),
        new("fishing_boat", FishingBoat),
        new("sailing_boat", SailingBoat),
        new("freighter", Freighter),
        new("lighthouse", Lighthouse),
        new("buoy", Buoy),
    ];

    private static Piece Pier(Vector3 size)
    {
        int bays = Count(size.Z, 3);
        // The piles run from -1.8 to half a unit above the deck. One more pile than there are bays
        // closes both ends, and the 0.4 taken off the length keeps the end piles within the
        // boards: four bays over 12 are 2.9 apart.
        var piles = Cylinder(Bark, 0.17, size.Y + 2.3, 6).Top(Sapwood).Up(-1.8).Row(2, size.X)
            .File(bays + 1, (size.Z - 0.4) / bays);
        // The block is a slab 0.3 thick whose top is the deck, so the water beneath the pier stays
        // open.
        return new Piece(Surface.Wood, Boards(Driftwood.Shaded(1.15f), size.X, size.Z).Up(size.Y) + piles)
            .Block(size.X, 0.3, size.Z, (0, size.Y - 0.3, 0)).WithDeck(size.Y);
    }

    /// <summary>
    /// The window pane is made for one wall and copied to the other three by Around, which works
    /// because the cabin is square: 0.88 is just outside its half width of 0.85. The rope passes
    /// the masthead and ends at the tip of the boom, so its points must follow those two.
    /// </summary>
    private static Piece FishingBoat() => new Piece(Surface.Wood, Merge(
        VehicleModels.Hull(Teal, Cream, 2.8, 7.5, 1),
        Merge(Box(Cream, 1.7, 1.8, 1.7), Pane(1.2, 0.6).Move(0, 0.95, -0.88).Around(4), Box(Navy, 2, 0.14, 2).Up(1.8))
            .Move(0, 1, 0.7),
        Cone(Bark, 0.08, 4.4, 5, 0.04).Move(0, 1, -0.5),
        Beam(Bark, 0.07, (0, 2.6, -0.5), (0, 4.2, -3.2)),
        Tube(Hemp, 0.02, 3, (0, 1, 3.7), (0, 5.3, -0.5), (0, 4.2, -3.2)))).Block(2.6, 1, 6.5).Block(1.7, 1.9, 1.7, (0, 1, 0.7))
            .WithDeck(1);

    /// <summary>
    /// The sails are single flat faces, so they need TwoSided to be seen from both sides of the
    /// boat.
    /// </summary>
    private static Piece SailingBoat() => new Piece(Surface.Wood, Merge(
        VehicleModels.Hull(Cream, Navy, 2.2, 6.5, 0.7),
        Cone(Timber, 0.07, 7.4, 4, 0.04).Move(0, 0.7, 0.6),
        Face(Cream, (0, 1.4, 0.5), (0, 7.9, 0.55), (0.5, 1.5, -2.9)).TwoSided(),
        Face(Mint, (0.4, 1.2, 0.8), (0, 0.9, 3.2), (0, 7, 0.7)).TwoSided())).Block(2, 0.7, 5.5);

    private static Piece Freighter()
    {
        // The cargo picks colours by i * 3 % 5, giving 0, 3, 1, 4, 2 and then the same again. A
        // step of 3 through five colours uses them all before repeating, so neighbours differ; the
        // 5 there is this array's length.
        Color[] cargo = [Teal, Plum, Ochre, Mint, Leaf];
        var castle = Merge(
            Box(Cream, 7, 7, 6),
            Pane(0.9, 0.7).Row(4, 1.5).Up(1.6).Repeat(3, 0, 1.8, 0).Move(0, 0, -0.1).OnEnds(6),
            Pane(0.9, 0.7).Row(3, 1.5).Up(1.6).Repeat(3, 0, 1.8, 0).Move(0, 0, -0.1).OnSides(7),
            Box(Slate, 8.4, 0.4, 6.4).Up(7),
            Cone(Teal, 1.1, 3, 8, 0.9).Up(7.4));
        // Integer division and remainder stack the ten containers in layers of four, four and two,
        // at heights 3.6, 6 and 8.4. Along the ship they start at -8.5 and step by 5.9, which at
        // 5.6 long leaves gaps of 0.3 and keeps the first one clear of the castle, whose front is
        // at z = -13.
        return new Piece(Surface.Metal, Merge(
            VehicleModels.Hull(Navy, Cream, 9, 44, 3.6),
            castle.Move(0, 3.6, -16),
            Many(10, i => Box(cargo[i * 3 % 5], 7.2, 2.4, 5.6).Move(0, 3.6 + i / 4 * 2.4, i % 4 * 5.9 - 8.5)))).Block(8.5, 8, 38);
    }

    /// <summary>
    /// The rocks are moved out by 2.6 before being turned in steps of 60 degrees, which spreads
    /// them in a ring; the other order would pile them up. Each band's top radius, 2.02 - i * 0.18,
    /// equals the bottom radius of the next, so the tower tapers without steps from 1 up to 14. The
    /// gallery, lens and cap follow at 13.8, 14.2 and 15.8.
    /// </summary>
    private static Piece Lighthouse() => new Piece(Surface.Wall, Merge(
        Many(6, i => Lump(Stone, 2.2 + i % 3 * 0.5, i).Scale(1, 0.7, 1).Move(2.6, 0, 0).Turn(i * 60)),
        Many(5, i => Cone(i % 2 == 0 ? Cream : Teal, 2.2 - i * 0.18, 2.6, 10, 2.02 - i * 0.18).Up(1 + i * 2.6)),
        Cone(Iron, 1.4, 0.4, 10, 2).Up(13.8),
        Cylinder(Lamplight, 1.05, 1.6).Glow().Up(14.2),
        Box(Iron, 0.1, 1.6, 0.1).Move(0, 14.2, 1.03).Around(8),
        Cone(Navy, 1.5, 1.4).Up(15.8))).Block(3.2, 15, 3.2);

    private static Piece Buoy() => new(Surface.Metal, Merge(
        Lathe(Snow, 7, (0.9, 0), (0.8, 0.12)),
        Lathe(Leaf, 7, (0.6, 0), (0.62, 0.4), (0.3, 0.55), (0.1, 1.7)),
        Ball(Lamplight, 0.18, 5, 3).Glow().Up(1.8)));
}
