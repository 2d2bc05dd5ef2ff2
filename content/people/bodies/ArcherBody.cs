/*
 * Builds the archer's two meshes in rest-pose coordinates measured from between his feet, with +Z
 * ahead, since the figure's bind poses subtract each bone's rest position. Flesh holds what keeps
 * its own colours, and Outfit what takes the armour's materials. Private recipes shape each
 * garment, give it its texture region and tie it to bones, then are merged.
 */
using static Quivren.Content.Shapes;
using static Quivren.Content.Tailor;

namespace Quivren.Content;

/// <summary>The archer: what shows of him, and the outfit that takes an armour's two textures.</summary>
internal static class ArcherBody
{
    /// <summary>
    /// Both meshes use it, so skin and clothes glow alike.
    /// </summary>
    private const double NightGlow = 0.15;

    private static Color Skin => Color.Hex(0xF0B98D);

    private static Color Brown => Color.Hex(0x5A3620);

    private static Color Plain => Color.White;

    public static Shape Flesh() =>
        Merge(Head(Skin, Brown, frown: 10), Fringe(), Fists(Skin), Quivered(SpareArrows())).Glow(NightGlow);

    /// <summary>
    /// The order of the parts must match the two materials that ArcherFigure gives the armour:
    /// cloth first, gear second.
    /// </summary>
    public static Mesh Outfit() => new MeshBuilder().Add(Cloth().Glow(NightGlow)).EndPart().Add(Gear().Glow(NightGlow)).ToMesh();

    private static Shape Cloth() => Merge(
        Tunic().Wrapped(ItemSkins.Tunic),
        UpperArms(Plain).Wrapped(ItemSkins.Tunic with { Bottom = 0.26f }).Slim(0.4),
        Forearms(Plain, 0.95).Wrapped(ItemSkins.Tunic with { Bottom = 0.2f }).Slim(0.3),
        Mantle().InBand(ItemSkins.Mantle),
        Hood().On(Bone.Head));

    /// <summary>
    /// The quiver here is empty. Its arrows belong to Flesh, so a change of armour materials leaves
    /// them alone.
    /// </summary>
    private static Shape Gear() => Merge(
        Legs(Plain, 0.96).Wrapped(ItemSkins.Trousers),
        Merge(
            Boots(Plain, 0.38),
            Belt(Plain),
            Sash(Plain),
            Box(Plain, 0.11, 0.11, 0.06).Turn(25).Move(-0.09, 0.93, -0.14).On(Bone.Hips))
            .Wrapped(ItemSkins.Leather),
        BothLegs(Stack(Plain.Shaded(1.25f), 6, (0.34, 0.09, 0.098, -0.004), (0.42, 0.1, 0.108, -0.004)).On(Bone.RightShin))
            .Wrapped(ItemSkins.Leather),
        Arms(Stack(Plain, 6, (0.87, 0.053, 0.052, 0), (1.07, 0.073, 0.071, 0)).On(Bone.RightForearm)).Wrapped(ItemSkins.Tooled)
            .Slim(0.4),
        Quivered(Lathe(Plain, 6, (0.048, 0), (0.058, 0.05), (0.074, 0.5)).Wrapped(ItemSkins.Tooled).Slim(0.2)),
        Buckle(Plain).Wrapped(ItemSkins.Metal));

    // The skirt goes with the thigh under it, so that a stride does not poke through.
    private static Shape Tunic() =>
        Torso(Plain) + Stack(Plain, 8, (0.76, 0.255, 0.19, -0.005), (0.89, 0.235, 0.172, -0.005), (1, 0.18, 0.128, 0))
        .Open()
        .TwoSided()
        .Map(corner => corner with
        {
            Bone = (int)Bone.Hips,
            OtherBone = (int)(corner.Position.X > 0 ? Bone.RightThigh : Bone.LeftThigh),
            OtherWeight = 0.8f * Maths.InverseLerp(1, 0.76f, corner.Position.Y),
        });

    // It comes to a point between the shoulder blades and on the breast, and rides high over the arms.
    private static Shape Mantle()
    {
        // Ten points, 36 degrees apart. The cube keeps the droop near the middle of front and
        // back: the lowest edge, at 1.41 with droop 0.13, falls to 1.306 in front and 1.215
        // behind.
        Vector3[] Edge(double y, double x, double z, float droop) =>
        [
            .. Enumerable.Range(0, 10)
                .Select(i => new Vector3(Maths.Sin(i * 36), 0, Maths.Cos(i * 36)))
                .Select(
                    at => new Vector3(
                        (float)x * at.X,
                        (float)y - (droop * MathF.Pow(MathF.Abs(at.Z), 3) * (at.Z < 0 ? 1.5f : 0.8f)),
                        (float)z * at.Z)),
        ];
        // The arm's share grows from 0 at 0.16 m off the centre line to 0.6 at 0.34 m, so 0.25 m
        // gives 0.3.
        return Loft(Plain, Edge(1.585, 0.115, 0.115, 0.01f), Edge(1.52, 0.27, 0.165, 0.04f), Edge(1.41, 0.345, 0.19, 0.13f))
            .Map(corner => corner with
            {
                Bone = (int)Bone.Chest,
                OtherBone = (int)(corner.Position.X > 0 ? Bone.RightUpperArm : Bone.LeftUpperArm),
                OtherWeight = 0.6f * Maths.InverseLerp(0.16f, 0.34f, MathF.Abs(corner.Position.X)),
            });
    }

    // Outlines from the brim back to the peak. Only the face shows through the brim's dark opening.
    private static Shape Hood()
    {
        Vector3[] Outline(double z, double y, double scale, float peak = 0)
        {
            Vector2[] half = [new(0.1f, 0.135f), new(0.152f, 0.02f), new(0.135f, -0.11f)];
            // The mirrored half runs backwards, so the eight points go once round without
            // crossing.
            Vector2[] whole = [new(0, 0.19f), .. half, new(0, -0.18f), .. half.Reverse().Select(point => point with { X = -point.X })];
            return [.. whole.Select(at => new Vector3(at.X * (float)scale, (float)(y + (at.Y * scale)), (float)z + (peak * at.Y)))];
        }

        var brim = Outline(0.115, 1.7, 0.98, 0.25f);
        // Loft closes both ends, so the filter takes the front cap off again to open the hood for
        // the face. The brim's lean leaves that cap a normal Z of about 0.97, above the limit.
        var shell = Loft(
            Plain, brim, Outline(0, 1.705, 1.04), Outline(-0.12, 1.7, 0.86), Outline(-0.2, 1.7, 0.42), Outline(-0.29, 1.62, 0))
            .Where(face => face.Normal.Z < 0.9f);
        // Both caps go, leaving a band round the brim. Their normals are about 0.963 and 0.972 in
        // Z, so little more lean would keep them.
        var piping = Loft(Plain, Outline(0.135, 1.7, 0.9, 0.25f), Outline(0.108, 1.7, 1.03, 0.25f))
            .Where(face => MathF.Abs(face.Normal.Z) < 0.95f);
        // The lining is a darkened copy turned inwards, made after the cap is gone, or it would
        // block the opening.
        return (shell + shell.InsideOut().Paint(Plain.Shaded(0.3f))).InBand(ItemSkins.Hood) + piping.InBand(ItemSkins.Piping);
    }

    private static Shape Fringe() =>
        Extrude(Brown, 0.07, (-0.1, 1.75), (-0.06, 1.84), (0.06, 1.84), (0.1, 1.75), (0.05, 1.785), (0.02, 1.755), (-0.04, 1.79))
            .Move(0, 0, 0.1).On(Bone.Head);

    private static Shape SpareArrows()
    {
        var vane = Face(Palette.Chalk, (0, 0.56, 0), (0, 0.7, 0), (0.032, 0.72, 0), (0.032, 0.61, 0)).TwoSided();
        // The shaft spans 0.46 to 0.72 and the quiver's rim is at 0.5, so only the upper end is
        // modelled.
        var arrow = Cylinder(Palette.Sapwood, 0.008, 0.26, 3).Open().Up(0.46) + vane.Around(3);
        // Each arrow sinks 0.02 further than the last, to a foot near 0.42, and leans its own way.
        return Many(3, i => arrow.Turn(2.2, i * 50, 0).Move(0, -0.02 * i, 0.012).Turn(i * 120));
    }

    /// <summary>
    /// Shell and arrows both pass through here and so stay together. The turn comes before the
    /// move, to pivot on the quiver's foot.
    /// </summary>
    private static Shape Quivered(Shape upright) => upright.Turn(-4, 0, -24).Move(-0.075, 1.03, -0.19).On(Bone.Chest);
}
