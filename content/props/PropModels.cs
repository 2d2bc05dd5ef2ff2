/*
 * Holds the recipes for the props' models, built from the primitives of Shapes. The models are
 * fetched through Assets.Shared, some by way of Once, so that callers share one model for each
 * key; Rope and GlassPane have their measures in the key. Part names, offsets and flags matter to
 * the code that adds behaviour: PropKit turns "Lid", finds the pane by IsTranslucent, and places
 * ropes by a hook height that has to agree with the "Hook" mark here.
 */
using static Quivren.Content.Joinery;
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>
/// The things that are there to be shot. Unless a summary says otherwise, the origin is at the foot and the front faces -Z.
/// </summary>
public static partial class PropModels
{
    private const double DrumRadius = 0.42;

    /// <summary>
    /// The marks stand 0.42 * 0.93, about 0.39, from the axis, plus Proud, and not at the full
    /// radius. They follow DrumRadius if it changes.
    /// </summary>
    public static PropModel ExplosiveBarrel => Once("Explosive barrel", () =>
        Drum(Danger) + HazardMark(0.42).Move(0, 0.42, -DrumRadius * 0.93 - Proud).Around(4));

    public static PropModel Barrel => Once("Barrel", () => Drum(Teal));

    public static PropModel Crate => Once("Crate", () => Obstacles.Case(Sapwood, 1.1, 1.1, 1.1));

    /// <summary>A heavy case in slings, whose "Hook" is where a rope holds it.</summary>
    public static PropModel HangingLoad => Assets.Shared(nameof(HangingLoad), () => new PropModel("Hanging load", Merge(
            Box(Bark, 1.9, 0.16, 1.5),
            Obstacles.Case(Sapwood, 1.7, 1.1, 1.3).Up(0.16),
            Box(Warning, 0.1, 1.14, 1.36).Row(2, 1.1).Up(0.14),
            Tube(Hemp, 0.03, 3, (0.55, 1.26, 0.65), (0, 1.95, 0)).Mirror().MirrorZ(),
            Ball(Iron, 0.13, 6, 4).Up(1.95)))
        .Block(1.8, 1.26, 1.4).With(PropModel.Mark("Hook", 0, 2, 0)));

    public static PropModel Balloon => Balloons[0];

    /// <summary>One of each colour. The origin is at the knot, and a string hangs from there.</summary>
    public static IReadOnlyList<PropModel> Balloons => Assets.Shared(nameof(Balloons), () => Array.ConvertAll<uint, PropModel>(
        [0xFF6FB0, 0xFF9D33, 0x9B6BF2, 0x4FD9B0],
        color => new PropModel("Balloon", Merge(
                Lathe(Color.Hex(color), 10, (0.08, 0), (0.03, 0.08), (0.3, 0.32),
                    (0.48, 0.68), (0.47, 0.95), (0.29, 1.18), (0, 1.26)).Glow(0.3),
                Tube(Chalk, 0.012, 3, (0, 0, 0), (0.05, -0.5, 0), (-0.03, -1, 0), (0, -1.4, 0))))
            .Block(0.9, 1.2, 0.9)));

    /// <summary>Two trestles, with parts named "Plank" that fly off.</summary>
    public static PropModel Barrier => Assets.Shared(nameof(Barrier), () =>
    {
        var stripes = Face(Danger, (-0.22, 0, 0), (0, 0.28, 0), (0.24, 0.28, 0), (0.02, 0, 0)).Row(3, 0.5).OnEnds(0.1);
        var plank = Box(Chalk, 1.55, 0.28, 0.07) + stripes;
        var trestle = Merge(Box(Iron, 0.12, 1.5, 0.12), Box(Iron, 0.16, 0.1, 0.9), Ball(Flame, 0.12, 6, 3).Glow().Up(1.58));
        // The remainder of i picks the left or right half and the whole-number division picks the
        // row. Plank 5, for example, lies at x = 0.5 * 1.56 = 0.78 and y = 0.3 + 2 * 0.42 = 1.14.
        // Rows are 0.42 apart and planks 0.28 high, so arrows can pass between them; the noise
        // tilts each plank a little.
        return new PropModel("Barrier", trestle.Row(3, 1.5)).Block(3.1, 1.45, 0.3).With([.. Enumerable.Range(0, 6).Select(i =>
            PropModel.Loose(
                "Plank", plank.Turn(0, 0, 2 * Noise.At(i, 0, 0)).Move((i % 2 - 0.5) * 1.56, 0.3 + i / 2 * 0.42, -0.1)))]);
    });

    /// <summary>
    /// The parts are stacked by height: the base ends at 0.2, where the dome begins, and the dome
    /// ends at 0.45, where the cap sits. Change one and the next has to move with it.
    /// </summary>
    public static PropModel Mine => Once("Mine", () => Merge(
        Lathe(Iron, 10, (0.62, 0), (0.62, 0.14), (0.5, 0.2)),
        Lathe(Danger, 10, (0.48, 0.2), (0.42, 0.36), (0.2, 0.45)).Glow(0.25),
        Cylinder(Warning, 0.13, 0.12, 6).Glow().Up(0.45),
        Tube(Steel, 0.035, 4, (0.36, 0.3, 0), (0.52, 0.56, 0)).Around(5),
        Box(Warning, 0.18, 0.1, 0.04).Move(0, 0.02, 0.59).Around(10)));

    /// <summary>Its "Lid" opens by turning about X, to about 110 degrees.</summary>
    public static PropModel Chest => Assets.Shared(nameof(Chest), () =>
    {
        var wood = Color.Hex(0xB9701F);
        // Only height and depth are scaled, so the width stays as given. The gold bands use 1.08
        // and so stand out from the wood: 0.33 * 1.08 is about 0.36 at the top.
        Shape Vault(Color color, double width, double size) =>
            Profile(color, width, (-0.4, 0), (-0.38, 0.16), (-0.18, 0.33), (0.18, 0.33), (0.38, 0.16), (0.4, 0))
                .Scale(1, size, size);

        var trim = Merge(
            Box(Gold, 0.17, 0.56, 0.86).Row(2, 1.12),
            Box(Gold, 1.28, 0.1, 0.85),
            Box(Gold, 1.28, 0.09, 0.85).Up(0.48));
        var coins = Many(5, i => Lump(Warning, 0.2, i).Scale(1.2, 0.6, 1.2).Move((i - 2) * 0.18, 0.6, i % 2 * 0.16 - 0.08));
        var lid = Merge(
            Vault(wood, 1.2, 1),
            Vault(Gold, 0.17, 1.08).Row(3, 0.56).Up(-0.012),
            Box(Warning, 0.26, 0.3, 0.08, 0.03).Move(0, -0.14, -0.45),
            Disc(Soot, 0.045, 5).Move(0, -0.02, -0.5));
        // The lid is drawn around its middle, then moved by -0.4 so that its rear edge lies on its
        // origin, the axis it turns about. The offset of 0.4 puts it back over the case, and 0.57
        // sets it just above the case's 0.55.
        return new PropModel("Chest", Merge(Box(wood, 1.2, 0.55, 0.8), trim, coins).Glow(0.45)).Block(1.3, 0.92, 0.86)
            .With(new PropModel("Lid", lid.Move(0, 0, -0.4).Glow(0.45)).At(0, 0.57, 0.4));
    });

    /// <summary>It hangs down from its origin. The solid is wider than the rope, so that it can be hit.</summary>
    public static PropModel Rope(float length) => Assets.Shared((nameof(Rope), length), () =>
    {
        int turns = Count(length, 0.25);
        // Dividing the length by the number of turns makes the pieces fill it exactly, with light
        // and dark ones in turn.
        var strands = Many(
            turns, i => Cylinder(Hemp.Shaded(i % 2 == 0 ? 1.15f : 0.85f), 0.06, length / turns, 5).Up(i * length / turns));
        // The strands are built upwards from 0 and then lowered by the whole length, which puts
        // the top at the origin. The solid's foot is at -length for the same reason.
        return new PropModel("Rope", strands.Up(-length).Glow(0.3)).Block(0.4, length, 0.4, (0, -length, 0));
    });

    /// <summary>A frame around a part named "Glass".</summary>
    public static PropModel GlassPane(float width = 2.4f, float height = 2.4f) =>
        Assets.Shared((nameof(GlassPane), width, height), () => Glazed(width, height));

    /// <summary>
    /// Only a drum in the Danger colour glows. The two ribs lie at 0.24 and 0.24 + 0.68 = 0.92,
    /// without the faces that point down.
    /// </summary>
    public static Shape Drum(Color color) => Merge(
        Cylinder(color, DrumRadius, 1.2).Dusk(0.85).Top(color.Shaded(0.8f)).Glow(color == Danger ? 0.35 : 0),
        Cylinder(color.Shaded(0.7f), DrumRadius + 0.025, 0.06).Where(face => face.Normal.Y > -0.5).Up(0.24).Repeat(2, 0, 0.68, 0),
        Cylinder(Steel, 0.07, 0.04, 5).Move(0.2, 1.2, 0));

    /// <summary>A flame on a yellow triangle, facing -Z.</summary>
    public static Shape HazardMark(double size) => Merge(
        Face(Warning, (-0.56, 0, 0), (0, 1, 0), (0.56, 0, 0)).Glow(0.7).Scale(size),
        Face(Soot, (-0.1, 0.1, 0), (-0.2, 0.28, 0), (-0.11, 0.46, 0), (-0.06, 0.36, 0),
            (0.02, 0.68, 0), (0.2, 0.3, 0), (0.11, 0.1, 0))
            .Scale(size).Move(0, 0, -0.012));

    private static PropModel Glazed(float width, float height)
    {
        // The points are fractions of the pane, scaled to its size: at a height of 2.4, the top
        // edge at 0.92 comes to about 2.2.
        var glints = Face(Color.White.WithAlpha(0.35f), (-0.4, 0.45, 0), (0, 0.92, 0), (0.1, 0.92, 0), (-0.4, 0.33, 0))
            .Scale(width, height, 1);
        var glass = Box(Ice.WithAlpha(0.35f), width, height, 0.04) + glints.OnEnds(0.06);
        var frame = Box(Slate, 0.1, height, 0.14).Row(2, width) + Box(Slate, width + 0.1, 0.1, 0.14).Repeat(2, 0, height, 0);
        // The flag is set on the glass part alone, so AddTo gives the pane a transparent material
        // without a shadow and leaves the frame opaque. The body's solid covers just the bottom
        // rail.
        return new PropModel("Glass pane", frame).Block(width, 0.1, 0.14)
            .With(PropModel.Loose("Glass", glass) with { IsTranslucent = true });
    }

    /// <summary>
    /// The name is both the key of the shared model and the name of the model, so two recipes must
    /// not use the same one.
    /// </summary>
    private static PropModel Once(string name, Func<Shape> recipe) => Assets.Shared(name, () => new PropModel(name, recipe()));
}
