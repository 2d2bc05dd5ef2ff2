/*
 * Assembles a two-storey store from separate chunks on a plinth. Wall draws one slab for a column
 * and a storey on the side that faces -Z, and a query turns copies of it to the four sides;
 * pillars and roof slabs, turned likewise, close the corners and the top.
 */
using static Quivren.Content.Joinery;
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;

namespace Quivren.Content;

public static partial class PropModels
{
    /// <summary>
    /// An ammunition store. Its body is the ruin that remains, and the rest is parts named "Chunk" that a blast can throw.
    /// Its seats are on the roof.
    /// </summary>
    public static PropModel Building => Assets.Shared(nameof(Building), () =>
    {
        const double Side = 6;
        const double Plinth = 0.4;
        const double Storey = 1.9;
        const double Eaves = Plinth + 2 * Storey;

        // Chunks do not touch: bodies that start out inside one another leap apart.
        Shape Wall(int column, int storey, bool front)
        {
            // Slabs 1.79 wide stand in columns 1.8 apart, which leaves a gap of 0.01; the height
            // is cut by the same amount.
            var slab = Box(Concrete.Shaded(1 + 0.04f * Noise.At(column, storey, 0)), 1.79, Storey - 0.01, 0.28);
            // Only the front has a door: on the other sides the middle of the ground floor falls
            // through to the last arm, as the outer columns do.
            var trim = (column, storey) switch
            {
                (0, 0) when front => Door(Danger.Shaded(0.8f), Iron, 1.2, 1.7),
                (0, 1) => Panel(Danger, 1.5, 1.3).Move(0, 0.2, -Proud) + HazardMark(1).Move(0, 0.35, -2 * Proud),
                (_, 1) => Window(Iron, 0.95, 0.8).Up(0.5),
                _ => Panel(Danger, 1.79, 0.3).Move(0, 1.2, -Proud),
            };
            return (slab + trim.Move(0, 0, -0.14)).Move(column * 1.8, Plinth + storey * Storey, 0.15 - Side / 2);
        }

        var walls = from side in Enumerable.Range(0, 4)
                    from column in Enumerable.Range(-1, 3)
                    from storey in Enumerable.Range(0, 2)
                    select Wall(column, storey, front: side == 0).Turn(side * 90);
        // The walls end at 1.8 + 0.895 = 2.695 and the pillar begins at 2.94 - 0.23 = 2.71, so
        // they stay clear of each other.
        var pillar = Box(Slate, 0.46, 2 * Storey - 0.01, 0.46).Move(2.94, Plinth, 2.94);
        var slab = Box(Iron, 3.29, 0.3, 3.29, 0.05).Top(Slate, 0.9).Move(1.65, Eaves, 1.65);
        var corners = Enumerable.Range(0, 4).SelectMany(i => new[] { pillar.Turn(i * 90), slab.Turn(i * 90) });
        var ruin = Box(Stone, Side + 0.6, Plinth, Side + 0.6) + Merge(
            Patch(Soot, Side - 1, Side - 1).Up(0.01),
            Many(6, i => Lump(Asphalt, 0.5 + i % 3 * 0.15, i).Move(1.5, 0, 0).Turn(i * 65))).Up(Plinth);
        // Only the plinth is solid in the body itself, since the walls and roof are parts with
        // solids of their own.
        return new PropModel("Building", ruin).Block(Side + 0.6, Plinth, Side + 0.6)
            .With([.. walls.Concat(corners).Select(chunk => PropModel.Loose("Chunk", chunk))])
            .Seating((-1.6, Eaves + 0.3, -2.3), (1.6, Eaves + 0.3, -2.3));
    });
}
