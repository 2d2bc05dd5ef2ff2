/*
 * Mixes the particle styles of Sprays into a template for each kind of thing that can be hit. Each
 * property hands its recipe to Of, which shares the result under the property's own name.
 * FeedbackTables then pairs most of these templates with kinds of target. All finds public
 * templates by reflection, so a new one joins it without being listed.
 */
using static Quivren.Content.Sprays;

namespace Quivren.Content;

public static partial class Effects
{
    public static Template PlainHit => Of(() => [Flash(0.5f, Color.White), Puffs(7, 0.26f, Palette.Chalk)]);

    /// <summary>
    /// Sparks normally fall and live for varying times. Here Gravity 0 and a single Lifetime make
    /// them fly straight, slow down and vanish together after a quarter of a second.
    /// </summary>
    public static Template BodyHit => Of(() =>
    [
        Puffs(8, 0.26f, Color.White),
        Sparks(9, 5) with { ColorOverLife = [Color.White, Hot], Gravity = 0, Drag = 5, Cone = 100, Lifetime = 0.25f },
        Flash(0.9f, Hot),
    ]);

    /// <summary>
    /// Flash alone is one still blink; Burst 7 with a speed turns the same star into a spray of
    /// small gold ones.
    /// </summary>
    public static Template HeadHit => Of(() =>
    [
        Puffs(6, 0.18f, Color.White),
        Shockwave(1.3f, 0.3f),
        Flash(0.28f, Palette.Gold) with { Burst = 7, Speed = (2.5f, 4), Drag = 5, Lifetime = (0.5f, 0.8f), Spin = 200 },
        Flash(1.2f, Hot),
    ]);

    public static Template WoodHit => Of(() =>
    [
        Bits(Splinter, 14, 0.34f, 4.5f, Palette.Sapwood, Palette.Timber, Palette.Bark),
        Puffs(4, 0.2f, Palette.Cream),
        Flash(0.55f, Hot),
    ]);

    public static Template MetalHit => Of(() => [Sparks(22, 8), Glare(1.1f, Ember), Flash(0.8f, Color.White)]);

    /// <summary>
    /// Radius 1 spreads the starting points, so the shards come from an area and not from one spot.
    /// </summary>
    public static Template GlassHit => Of(() =>
    [
        Bits(Shard, 60, 0.36f, 3, Palette.Ice, Color.White, Color.Hex(0x7CC4E6)) with { Cone = 180, Radius = 1 },
        Flash(0.25f, Color.White) with { Burst = 8, Radius = 0.5f, Speed = 1.5f, Gravity = 5, Lifetime = (0.3f, 0.7f) },
        Flash(0.9f, Color.White),
    ]);

    public static Template BalloonPop => Of(() =>
    [
        Bits(Shard, 10, 0.22f, 6, Palette.Plum, Palette.Chalk) with { Cone = 180, Drag = 4 },
        Bits(Slip, 22, 0.1f, 6, Festive) with { Cone = 180, Drag = 4, Gravity = 3, Lifetime = (1, 1.6f) },
        Shockwave(1.6f, 0.25f),
    ]);

    public static Template WallHit => Of(() => Chips(Palette.Concrete, Palette.Brick, Palette.Chalk));

    public static Template RockHit => Of(() => [.. Chips(Palette.Stone, Palette.Iron, Palette.Concrete), Sparks(5, 5)]);

    public static Template GroundHit => Of(() =>
    [
        Bits(Chunk, 12, 0.11f, 4.5f, Palette.Earth, Palette.Bark) with { Cone = 35 },
        Puffs(7, 0.3f, Palette.Cream),
    ]);

    /// <summary>Sparks, flakes of paint and a wisp of smoke: for anything with an engine.</summary>
    public static Template VehicleHit => Of(() =>
    [
        Sparks(26, 10),
        Bits(Shard, 7, 0.2f, 5, Palette.Steel, Palette.Iron),
        Puffs(4, 0.35f, Ash),
        Glare(1.6f, Ember),
        Flash(1.2f, Color.White),
    ]);

    /// <summary>
    /// Confetti takes its colours from here too, so a change shows in both effects.
    /// </summary>
    private static Color[] Festive => [Palette.Gold, Palette.Friend, Palette.Lime, Color.Hex(0xFF6FA5), Color.White];

    /// <summary>
    /// The first two colours are mixed among the solid chips, the third tints the puffs. Chips
    /// measure 0.065 to 0.13 and start at a speed of 1.8 to 4.5.
    /// </summary>
    private static ParticleStyle[] Chips(Color stone, Color other, Color dust) =>
        [Bits(Chunk, 11, 0.13f, 4.5f, stone, other), Puffs(6, 0.27f, dust), Flash(0.55f, Color.White)];
}
