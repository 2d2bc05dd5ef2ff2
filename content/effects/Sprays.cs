/*
 * Supplies the styles, colours and meshes that the effects are mixed from. Glare and Shockwave are
 * built on Flash, and Flames on Puffs, so a change to a base style reaches those too; Sparks and
 * Bits stand alone. Flat particles get a painted sprite through Light, solid ones a mesh through
 * Solid. Both are shared through Assets under this class's name and their own, so a new one needs
 * an unused name.
 */
namespace Quivren.Content;

/// <summary>The few kinds of particle that every effect is mixed from. Sizes are diameters.</summary>
internal static class Sprays
{
    public static Color Hot => Color.Hex(0xFFF3B0);

    public static Color Ember => Color.Hex(0xFF6A1F);

    public static Color Ash => Color.Hex(0x85838A);

    /// <summary>
    /// The pieces are modelled in white, which leaves their colour to the Palette of the style.
    /// </summary>
    public static Mesh Chunk => Solid("chunk", () => Shapes.Cone(Color.White, 0.55, 0.7, 4, 0.25).Jitter(0.12));

    public static Mesh Splinter => Solid("splinter", () => Shapes.Cone(Color.White, 0.13, 1, 3));

    /// <summary>
    /// A lone face shows from one side only, and a shard tumbles, so it needs both.
    /// </summary>
    public static Mesh Shard => Solid("shard", () => Shapes.Face(Color.White, (0, 0, 0), (0.1, 1, 0), (0.55, 0.2, 0)).TwoSided());

    public static Mesh Slip => Solid("slip", () => Shapes.Panel(Color.White, 1, 0.55).TwoSided());

    /// <summary>Its facets are shaded in the mesh, so that it keeps its form when it is drawn unlit, as fire is.</summary>
    private static Mesh Billow => Solid("billow", () => Shapes.Ball(Color.White, 0.5, 7, 5).Jitter(0.025).Mottle(0.06));

    /// <summary>
    /// Squaring makes the glow drop quickly: halfway out the opacity is 0.25, not 0.5.
    /// </summary>
    private static Texture Halo => Sprite("halo", (x, y) => MathF.Pow(Falloff(x, y), 2));

    /// <summary>
    /// The factor takes the opacity to 1 at 0.6 of the radius, giving a full core with a soft rim.
    /// </summary>
    private static Texture Streak => Sprite("streak", (x, y) => Falloff(x, y) * 2.5f);

    /// <summary>
    /// Inside the circle, 1 - Falloff is the distance from the centre, and its seventh power leaves
    /// the middle almost clear: 0.008 halfway out. The first term cuts the ring off at the rim: at
    /// 0.96 the result is about 0.75, at 1 it is 0.
    /// </summary>
    private static Texture Hoop => Sprite("hoop", (x, y) => MathF.Min(Falloff(x, y) * 25, MathF.Pow(1 - Falloff(x, y), 7)));

    /// <summary>
    /// The square roots favour the axes, which makes the four points. At (0.5, 0) the sum is about
    /// 2.9, but at (0.5, 0.5) about -3, so the space between the points stays empty.
    /// </summary>
    private static Texture Star => Sprite("star", (x, y) =>
        ((1 - MathF.Sqrt(MathF.Abs(x)) - MathF.Sqrt(MathF.Abs(y))) * 8) + (Falloff(x, y) * 1.2f));

    /// <summary>One four-pointed blink.</summary>
    public static ParticleStyle Flash(float size, Color color) => new()
    {
        Material = Light(Star, Blend.Transparent),
        Burst = 1,
        Lifetime = 0.14f,
        Size = size,
        Palette = [color],
        SizeOverLife = [0.6f, 1, 0.7f, 0],
    };

    /// <summary>
    /// Flash ends by shrinking to nothing; this one grows to full size and fades through its alpha
    /// instead.
    /// </summary>
    public static ParticleStyle Glare(float size, Color color, float seconds = 0.25f) => Flash(size, color) with
    {
        Material = Light(Halo, Blend.Additive),
        Lifetime = seconds,
        SizeOverLife = [0.7f, 1],
        ColorOverLife = [Color.White, Color.White.WithAlpha(0)],
    };

    /// <summary>
    /// Keeps the fade of Glare but grows from a tenth: a size of 1.3 over 0.3 seconds starts at
    /// 0.13 and slows as it widens.
    /// </summary>
    public static ParticleStyle Shockwave(float size, float seconds) => Glare(size, Color.White, seconds) with
    {
        Material = Light(Hoop, Blend.Transparent),
        SizeOverLife = [0.1f, 0.65f, 0.9f, 1],
    };

    /// <summary>
    /// The speed also sets the thickness: Sparks(22, 8) fly at 3.2 to 8 and measure 0.06. A count
    /// of 0 leaves out the burst, for effects that set Rate or PerMetre.
    /// </summary>
    public static ParticleStyle Sparks(int count, float speed) => new()
    {
        Material = Light(Streak, Blend.Transparent),
        Burst = count,
        Cone = 75,
        Lifetime = (0.25f, 0.6f),
        Speed = (speed * 0.4f, speed),
        Size = 0.02f + (speed * 0.005f),
        Gravity = 9,
        Drag = 2,
        Stretch = 0.045f,
        ColorOverLife = [Hot, Palette.Warning, Ember],
        SizeOverLife = [1, 1, 0.2f],
    };

    /// <summary>Solid pieces that tumble and fall.</summary>
    public static ParticleStyle Bits(Mesh shape, int count, float size, float speed, params Color[] palette) => new()
    {
        Material = new Material { Gloss = 0.3f },
        Shape = shape,
        Burst = count,
        Cone = 65,
        Lifetime = (0.6f, 1.1f),
        Speed = (speed * 0.4f, speed),
        Size = (size * 0.5f, size),
        Spin = (200, 800),
        Gravity = 9,
        Drag = 0.8f,
        Palette = palette,
        SizeOverLife = [1, 1, 1, 1, 0],
    };

    /// <summary>Solid balls of dust or smoke that swell, drift up and shrink away.</summary>
    public static ParticleStyle Puffs(int count, float size, Color color) => new()
    {
        Material = new Material { Tint = Color.White.Shaded(0.62f), Emission = color.Shaded(0.38f) },
        Shape = Billow,
        Burst = count,
        Cone = 85,
        Radius = size * 0.25f,
        Lifetime = (0.45f, 0.8f),
        Speed = (size * 2, size * 6),
        Size = (size * 0.55f, size),
        Spin = (20, 90),
        Gravity = -size * 2,
        Drag = 4,
        Palette = [color, color.Shaded(0.88f)],
        SizeOverLife = [0.3f, 1, 0.95f, 0.75f, 0.45f, 0],
    };

    /// <summary>Puffs that shine, and cool from white through yellow to red.</summary>
    public static ParticleStyle Flames(int count, float size) => Puffs(count, size, Color.White) with
    {
        Material = new Material { Unlit = true },
        Palette = [Color.White, new Color(1, 0.85f, 0.6f)],
        ColorOverLife = [Hot, Palette.Warning, Palette.Flame, Ember, Color.Hex(0x9E2B18)],
    };

    private static Material Light(Texture sprite, Blend blend) => new() { Texture = sprite, Unlit = true, Blend = blend };

    /// <summary>
    /// Runs from 1 at the centre to 0 at the unit circle. The clamp keeps the corners, about 1.41
    /// away, from going negative.
    /// </summary>
    private static float Falloff(float x, float y) => Maths.Clamp01(1 - MathF.Sqrt((x * x) + (y * y)));

    /// <summary>
    /// Centring puts the origin in the middle of the piece, so that it spins about itself.
    /// </summary>
    private static Mesh Solid(string name, Func<Shape> shape) =>
        Assets.Shared((nameof(Sprays), name), () => shape().Centred().ToMesh());

    /// <summary>A white picture whose opacity is given for each point from -1 to 1.</summary>
    private static Texture Sprite(string name, Func<float, float, float> opacity) => Assets.Shared(
        (nameof(Sprays), name),
        () => Texture.Painted(96, 96, (u, v) => Color.White.WithAlpha(opacity((u * 2) - 1, (v * 2) - 1))));
}
