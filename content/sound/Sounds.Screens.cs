/*
 * Builds the one-shot sounds of menus, loot and results, sharing a few private voices declared at
 * the end. Once makes each clip last until its latest layer ends, plus a quarter of a second.
 * Sounds.All gathers public properties, so the voices stay out of it because they are private.
 */
using static Quivren.Content.Layer;

namespace Quivren.Content;

public static partial class Sounds
{
    public static AudioClip Click => Once(Soft, [Tone(820, 0.07).To(520), Tick]);

    /// <summary>
    /// The notes rise seven semitones as the filter opens; Close falls seven as it shuts, so the
    /// two are heard as opposites.
    /// </summary>
    public static AudioClip Open => Once(Soft, [.. Phrase(Blip, 0.06, 0, 7), Hiss(0.16).Band(900, 3200).Swell(0.08).Loud(0.2)]);

    public static AudioClip Close => Once(Soft, [.. Phrase(Blip, 0.06, 2, -5), Hiss(0.16).Band(2600, 700).Swell(0.03).Loud(0.2)]);

    /// <summary>
    /// A factor of 1.26 is about four semitones up.
    /// </summary>
    public static AudioClip CategoryChange => Once(Soft, [Hiss(0.05).Band(1150, resonance: 10), Blip.Tuned(1.26).At(0.03).Loud(0.6)]);

    public static AudioClip Scroll => Once(Faint, [Hiss(0.13).Band(1400, 2800).Swell(0.05), Tick.At(0.1)]);

    public static AudioClip Collect => Once(Medium, [.. Phrase(Chime, 0.055, 0, 4, 7, 12), .. Coins(0.1), Tick]);

    public static AudioClip RewardVideo => Once(Medium, [.. Phrase(Chime, 0.07, -5, 2, 7), Tone(400, 0.2).To(1200).Loud(0.4)]);

    /// <summary>The arrow that strikes the loot box.</summary>
    public static AudioClip LootArrow => Once(Loud,
    [
        Hiss(0.12).Band(1200, 3600, 2).Swell(0.1, 0).Loud(0.5),
        Hiss(0.08).Band(520, resonance: 9).At(0.1),
        Thump(220, 0.1).At(0.1),
        Tone(96, 0.4, Wave.Saw).Band(480, 300, 3).Flutter(27, 0.9).At(0.12).Loud(0.4),
    ]);

    /// <summary>
    /// The second click falls at 0.07 seconds, together with the bell.
    /// </summary>
    public static AudioClip LootLock => Once(Medium,
    [
        .. Phrase(Hiss(0.03).Band(2500, resonance: 6), 0.07, 0, -6),
        Bell(720, 0.3, 2.76).At(0.07).Loud(0.6),
        .. Scatter(3, 0.3, 0.55, Bell(1300, 0.1, 2.76).Loud(0.35)),
    ]);

    /// <summary>A hinge, then the shine of what is inside.</summary>
    public static AudioClip ChestOpen => Once(Medium,
    [
        Tone(55, 0.3, Wave.Saw).To(120).Band(800, 1300, 6).Swell(0.1, 1).Loud(0.6),
        Thump(160, 0.12).At(0.28),
        .. Phrase(Chime.At(0.3).Loud(0.7), 0.06, -5, 0, 4, 7, 12, 16, 19),
        .. Coins(0.4),
    ]);

    /// <summary>
    /// The run's last note starts at 0.52 and ends at 0.66, just before everything else enters at
    /// 0.68. A gap of 0 makes Phrase stack its notes into a chord. A change to the run's gap or
    /// length has to move each 0.68 too.
    /// </summary>
    public static AudioClip Win => Once(Medium,
    [
        .. Phrase(Horn(0.14), 0.13, -5, 0, 4, 7, 4),
        .. Phrase(Horn(1.1).At(0.68).Loud(0.6), 0, -12, 0, 4, 7, 12),
        .. Phrase(Chime.At(0.68).Loud(0.4), 0.07, 0, 4, 7, 12, 16),
        Thump(130, 0.3).At(0.68),
        Hiss(1.2).Band(7000, resonance: 0.7).At(0.68).Loud(0.25),
    ]);

    /// <summary>
    /// Three notes 0.32 seconds apart put the closing chord at 0.96, in step with them.
    /// </summary>
    public static AudioClip Loss => Once(Medium,
    [
        .. Phrase(Horn(0.3), 0.32, 3, 2, -2),
        .. Phrase(Horn(1.2).At(0.96).Loud(0.6), 0, -17, -9, -5),
        Thump(90, 0.6).At(0.96),
    ]);

    private static Layer Tick => Hiss(0.012).Band(3200).Loud(0.5);

    private static Layer Blip => Tone(Note(12), 0.12, Wave.Triangle);

    /// <summary>
    /// A clang at exactly twice the pitch keeps the overtones in tune, so chimes can be played as
    /// melodies.
    /// </summary>
    private static Layer Chime => Bell(Note(24), 0.45, 2);

    private static Layer[] Coins(double start) => Scatter(11, start, start + 0.65, Bell(2800, 0.2, 2.4).Loud(0.45));

    /// <summary>
    /// The cut-offs are set for middle C, and Phrase retunes them along with the pitch, so the tone
    /// colour stays the same from note to note.
    /// </summary>
    private static Layer Horn(double seconds) => Tone(Note(0), seconds, Wave.Saw).Low(2800, 1100).Swell(0.02, 1.6).Wobble(5.5, 0.004);
}
