using System.Runtime.CompilerServices;
using static Quivren.Content.Sprays;

namespace Quivren.Content;

// These are made under something that flies.
public static partial class Effects
{
    public static Template ArrowTrail => Ribbon(Color.White);

    public static Template PiercingTrail => Ribbon(Color.Hex(0x7FE3FF));

    public static Template StealthTrail => Ribbon(Color.Hex(0xB79CFF));

    public static Template FireTrail => Of(() =>
    [
        Flames(0, 0.14f) with { PerMetre = 7, Rate = 20, Cone = 180, Lifetime = (0.15f, 0.3f) },
        Sparks(0, 1.5f) with { PerMetre = 1.5f, Cone = 180 },
    ]);

    /// <summary>Smoke behind a rocket or an explosive arrow. It is thin at first, since the camera flies close behind.</summary>
    public static Template RocketTrail => Of(() =>
    [
        Puffs(0, 0.26f, Palette.Chalk) with { PerMetre = 5, Cone = 180, Speed = 0.4f, SizeOverLife = [0.1f, 0.7f, 1, 0.8f, 0] },
        Flames(0, 0.1f) with { PerMetre = 4, Lifetime = 0.08f },
    ]);

    private static Template Ribbon(Color color, [CallerMemberName] string name = "") =>
        new(name, node => node.Add(new Trail
        {
            Lifetime = 0.3f,
            StartWidth = 0,
            EndWidth = 0.05f,
            StartColor = color.WithAlpha(0),
            EndColor = color.WithAlpha(0.8f),
        }));
}
