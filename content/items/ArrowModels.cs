/*
 * Builds each arrow as one mesh of a shaft, three vanes and a head. Build shares the mesh by style
 * and adds the material; InBand assigns each part to its band of the skin. Recipe works upright,
 * with the nock at zero: it lifts the head by Length, then lowers the whole by the same amount and
 * lays it down, which brings the tip to the origin.
 */
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>The five arrows. Each points along +Z with its tip at the origin.</summary>
public static class ArrowModels
{
    /// <summary>
    /// From nock to tip. The shaft is 0.08 shorter and ends at 0.90, hidden in the head.
    /// </summary>
    public const float Length = 0.98f;

    private static Color Plain => Color.White;

    /// <summary>Puts an arrow in its own colours on a new node.</summary>
    public static MeshRenderer Build(SceneNode parent, ArrowStyle style) => parent.AddChild("ArrowModel").Add(new MeshRenderer
    {
        Mesh = Assets.Shared(style, () => Recipe(style).ToMesh()),
        Material = ItemSkins.Arrow(ItemLooks.Of(style)),
    });

    // Made upright on its nock, then laid down.
    private static Shape Recipe(ArrowStyle style) => Merge(
        Cylinder(Plain, 0.011, Length - 0.08, 5).Slim(0.05).InBand(ItemSkins.Shaft),
        Vane(style).Uv(point => new Vector2(point.X, point.Y * 4)).InBand(ItemSkins.Fletching).Turn(90).Around(3),
        Head(style).Up(Length)).Up(-Length).Turn(90, 0, 0);

    /// <summary>
    /// The outline of one vane: X runs outwards from the shaft, Y up from the nock. Recipe
    /// multiplies Y by 4 for the texture, so the tallest, 0.24, reaches 0.96; a vane above 0.25
    /// would pass 1.
    /// </summary>
    private static Shape Vane(ArrowStyle style) => style switch
    {
        ArrowStyle.Explosive => Extrude(Plain, 0.005, (0, 0.03), (0.06, 0.01), (0.06, 0.1), (0, 0.19)),
        ArrowStyle.Piercing => Extrude(Plain, 0.005, (0, 0.06), (0.05, 0), (0.03, 0.12), (0, 0.24)),
        ArrowStyle.Fire => Extrude(Plain, 0.005, (0, 0.04), (0.06, 0.01), (0.04, 0.08), (0.06, 0.08), (0.03, 0.17), (0, 0.21)),
        ArrowStyle.Stealth => Extrude(Plain, 0.005, (0, 0.03), (0.036, 0.02), (0.036, 0.17), (0, 0.24)),
        _ => Extrude(Plain, 0.005, (0, 0.04), (0.05, 0.02), (0.05, 0.13), (0, 0.2)),
    };

    /// <summary>
    /// Heights are measured down from the tip at 0. A head must reach below -0.08, where the shaft
    /// ends, or a gap opens; the shortest here reaches -0.12.
    /// </summary>
    private static Shape Head(ArrowStyle style) => style switch
    {
        ArrowStyle.Explosive => Metal(Cone(Plain, 0.03, 0.05, 6).Up(-0.05) + Cylinder(Plain, 0.043, 0.02, 6).Up(-0.13))
            + Lathe(Plain, 6, (0.012, -0.22), (0.04, -0.18), (0.04, -0.08), (0.03, -0.05)).InBand(ItemSkins.Fletching),
        ArrowStyle.Piercing => Metal(
            Lathe(Plain, 4, (0.012, -0.22), (0.028, -0.17), (0, 0)) + Blade(0.04, 0.09).Up(-0.16).Around(2)),
        ArrowStyle.Fire => Metal(Blade(0.03, 0.1))
            + Lathe(Plain, 6, (0.012, -0.2), (0.034, -0.17), (0.034, -0.11), (0.012, -0.08)).InBand(ItemSkins.Fletching),
        ArrowStyle.Stealth => Metal(Blade(0.026, 0.16) + Blade(0.026, 0.16).Turn(90)),
        _ => Metal(Blade(0.038, 0.12)),
    };

    /// <summary>
    /// Starts as thick as the shaft's collar, is widest at 15% of its length and closes to a point.
    /// With a length of 0.12, the widest place lies at -0.102.
    /// </summary>
    private static Shape Blade(double halfWidth, double length) => Loft(
        Plain,
        Ring((0, -length, 0), 0.012, 0.012, 6),
        Ring((0, -length * 0.85, 0), halfWidth, 0.012, 6),
        Ring((0, 0, 0), 0, 0, 6));

    private static Shape Metal(Shape shape) => shape.Slim(0.05).InBand(ItemSkins.Arrowhead);
}
