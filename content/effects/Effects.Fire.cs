using static Quivren.Content.Sprays;

namespace Quivren.Content;

public static partial class Effects
{
    /// <summary>An explosive arrow, a mine or a rocket: a fireball about three metres across.</summary>
    public static Template SmallBlast => Of(() => Explosion(0.6f));

    /// <summary>A barrel or a car: about five metres.</summary>
    public static Template Blast => Of(() => Explosion(1));

    /// <summary>A tank, a ship or a building: about ten metres.</summary>
    public static Template BigBlast => Of(() => Explosion(2));

    /// <summary>Broken masonry and its dust, for something heavy that has come down.</summary>
    public static Template Debris => Of(() =>
    [
        Bits(Chunk, 22, 0.45f, 9, Palette.Concrete, Palette.Brick, Palette.Stone)
            with { Cone = 180, Radius = 1, Lifetime = (1, 1.6f) },
        Puffs(16, 2.1f, Palette.Cream) with { Cone = 180, Radius = 1, Lifetime = (1, 2), Gravity = -1.5f },
    ]);

    /// <summary>A wreck that burns for as long as it is there.</summary>
    public static Template Fire => Of(() => Burning(0.8f, float.PositiveInfinity));

    /// <summary>What a fire arrow sets alight; it dies down by itself.</summary>
    public static Template FireHit => Of(() => [.. Burning(0.34f, 5), Sparks(10, 5)]);

    /// <summary>A column of smoke that rises for as long as it is there.</summary>
    public static Template Smoke => Of(() => [Plume(1.1f)]);

    public static Template MuzzleFlash => Of(() =>
    [
        Flames(4, 0.18f) with { Cone = 6, Speed = (2, 9), Lifetime = (0.1f, 0.16f) },
        Puffs(3, 0.16f, Palette.Chalk) with { Cone = 25, Delay = 0.05f },
        Glare(1.2f, Ember, 0.12f),
        Flash(0.8f, Hot),
    ]);

    public static Template CannonFlash => Of(() =>
    [
        Flames(9, 0.8f) with { Cone = 18, Speed = (3, 14), Lifetime = (0.2f, 0.4f) },
        Puffs(8, 0.8f, Palette.Concrete) with { Delay = 0.08f, Lifetime = (0.8f, 1.3f) },
        Flash(3, Hot),
    ]);

    public static Template Confetti => Of(() =>
        [Bits(Slip, 90, 0.2f, 11, Festive) with { Cone = 32, Drag = 2.6f, Gravity = 4, Lifetime = (2, 3) }]);

    /// <summary>The shine of treasure, as a chest opens.</summary>
    public static Template Sparkle => Of(() =>
    [
        Flash(0.35f, Hot)
            with { Burst = 14, Radius = 0.4f, Speed = (1, 3), Drag = 3, Gravity = -2, Lifetime = (0.6f, 1.2f), Spin = 90 },
        Glare(2.4f, Palette.Gold, 0.7f),
    ]);

    private static ParticleStyle[] Explosion(float scale) =>
    [
        Flames(18, 2.3f * scale) with { Cone = 180, Speed = (3 * scale, 11 * scale), Drag = 5, Lifetime = (0.55f, 1) },
        Puffs(12, 1.8f * scale, Ash) with
        {
            Cone = 180,
            Delay = 0.35f,
            Radius = 1.6f * scale,
            Speed = (scale, 3 * scale),
            Gravity = -7 * scale,
            Drag = 2.5f,
            Lifetime = (1.1f, 2),
        },
        Bits(Chunk, 16, 0.3f * scale, 14 * MathF.Sqrt(scale), Palette.Soot, Palette.Iron) with { Cone = 180, Lifetime = (0.9f, 1.5f) },
        Sparks(26, 20 * scale) with { Cone = 180, Lifetime = (0.4f, 0.9f) },
        Shockwave(9 * scale, 0.3f),
        Glare(9 * scale, Ember, 0.35f),
        Flash(7 * scale, Hot),
    ];

    private static ParticleStyle[] Burning(float size, float seconds) =>
    [
        Flames(3, size)
            with { Rate = 26, Duration = seconds, Radius = size * 0.6f, Cone = 180, Speed = size, Gravity = -14 * size, Drag = 3 },
        Plume(size * 0.9f) with { Duration = seconds, Delay = 0.3f, Rate = 4, SizeOverLife = [0, 0.4f, 0.9f, 1, 0.7f, 0] },
        Sparks(0, 2) with { Rate = 8, Duration = seconds, Radius = size, Cone = 180, Gravity = -7, Lifetime = (0.6f, 1) },
    ];

    private static ParticleStyle Plume(float size) => Puffs(0, size, Ash) with
    {
        Rate = 8,
        Cone = 180,
        Speed = size * 0.6f,
        Gravity = -3.2f * size,
        Drag = 1,
        Lifetime = (1.8f, 2.6f),
        SizeOverLife = [0.3f, 0.8f, 1.1f, 1.2f, 0.9f, 0],
    };
}
