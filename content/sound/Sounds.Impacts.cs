/*
 * Builds the sounds of things being struck, nearly all as lists of three variants. Varied retunes
 * the finished layers by each of the Tunings and adds A, B or C to the property's name. Retuning
 * moves pitches and cut-offs but not times or flutter rates, so the variants of a sound last
 * equally long.
 */
using static Quivren.Content.Layer;

namespace Quivren.Content;

public static partial class Sounds
{
    /// <summary>
    /// The thump starts at 190, 167 and 215 hertz in the three variants, and in each falls to 0.35
    /// of that.
    /// </summary>
    public static IReadOnlyList<AudioClip> BodyHits => Varied(Loud,
    [
        Thump(190, 0.16),
        Hiss(0.1).Low(1900, 400).Loud(0.8),
        Hiss(0.02).Band(2800).Loud(0.45),
    ]);

    /// <summary>A hit with a bright ring over it, which says that it was a good one.</summary>
    public static AudioClip HeadShot => Once(Loud,
    [
        Thump(220, 0.16),
        Hiss(0.07).Low(3200, 600).Loud(0.8),
        .. Phrase(Bell(Note(24), 0.5, 2).At(0.02).Loud(0.4), 0.06, 0, 7),
    ]);

    /// <summary>A knock, then the shaft quivering in the plank.</summary>
    public static IReadOnlyList<AudioClip> WoodHits => Varied(Loud,
    [
        Hiss(0.07).Band(520, resonance: 9),
        Hiss(0.04).Band(1250, resonance: 7).Loud(0.7),
        Thump(240, 0.08).Loud(0.7),
        Tone(96, 0.42, Wave.Saw).Band(480, 300, 3).Flutter(27, 0.9).At(0.02).Loud(0.4),
        .. Scatter(4, 0.02, 0.14, Hiss(0.015).Band(2600, resonance: 3).Loud(0.3)),
    ]);

    /// <summary>
    /// The clangs at 2.76 and 1.41 times the pitch are not whole multiples, so the overtones clash
    /// as in struck metal and do not blend into one note.
    /// </summary>
    public static IReadOnlyList<AudioClip> MetalHits => Varied(Medium,
    [
        Hiss(0.02).Band(4500),
        Bell(870, 0.55, 2.76).Loud(0.7),
        Bell(2110, 0.3, 1.41).Loud(0.4),
        Thump(260, 0.06).Loud(0.6),
    ]);

    /// <summary>The hollow boom of a door or a hull.</summary>
    public static IReadOnlyList<AudioClip> HullHits => Varied(Loud,
    [
        Hiss(0.03).Band(3000).Loud(0.8),
        Bell(205, 0.6, 2.76).Loud(0.8),
        Bell(560, 0.3, 1.41).Loud(0.45),
        Thump(150, 0.14),
    ]);

    /// <summary>
    /// Scatter thins the shards as they fall: the first has a gain of 0.45, the last 0.45 * (1 -
    /// 0.8 * 17 / 18), about 0.11.
    /// </summary>
    public static IReadOnlyList<AudioClip> GlassHits => Varied(Medium,
    [
        Hiss(0.22).Band(6000, 4200, 0.9),
        Thump(420, 0.04).Loud(0.5),
        .. Scatter(18, 0, 0.6, Bell(3900, 0.13, 1.41).Loud(0.45)),
    ]);

    public static IReadOnlyList<AudioClip> BalloonPops => Varied(Loud,
    [
        Hiss(0.045).Band(1900, 900, 0.6),
        Thump(620, 0.05).Loud(0.9),
        Tone(700, 0.09, Wave.Saw).To(240).Band(1200).At(0.02).Loud(0.2),
    ]);

    public static IReadOnlyList<AudioClip> StoneHits => Varied(Medium,
    [
        Hiss(0.04).Band(2300, 1500, 3),
        Thump(280, 0.06).Loud(0.7),
        .. Scatter(7, 0.04, 0.36, Hiss(0.02).Band(1900, resonance: 4).Loud(0.35)),
    ]);

    public static IReadOnlyList<AudioClip> GroundHits => Varied(Medium,
    [
        Thump(140, 0.12),
        Hiss(0.2).Low(1500, 350).Loud(0.6),
        .. Scatter(5, 0.06, 0.28, Hiss(0.025).Band(1100).Loud(0.18)),
    ]);

    /// <summary>
    /// The cut-off rises while the level dies to e^-4, about 0.02, so the flare brightens as it
    /// fades.
    /// </summary>
    public static IReadOnlyList<AudioClip> FireHits => Varied(Medium,
    [
        Hiss(0.9).Low(500, 1800).Swell(0.1, 4).Flutter(13, 0.3),
        Thump(120, 0.2).Loud(0.6),
        .. Scatter(12, 0.1, 1, Hiss(0.008).Band(3000, resonance: 2).Loud(0.45)),
    ]);

    /// <summary>
    /// The crack, the thump, the burst and the rumble all start together and are told apart by how
    /// long they last. The two-second rumble ends last, so with the room's 0.25 seconds a clip runs
    /// 2.25.
    /// </summary>
    public static IReadOnlyList<AudioClip> Explosions => Varied(Loud,
    [
        Hiss(0.09).Band(2400, 700, 0.5).Loud(0.7),
        Thump(105, 0.7),
        Hiss(1.1).Low(2600, 110),
        Hiss(2).Low(260, 60).Swell(0.08, 4).Flutter(9, 0.4).Loud(0.7),
        .. Scatter(14, 0.25, 1.4, Hiss(0.035).Band(1300, resonance: 3).Loud(0.14)),
    ]);
}
