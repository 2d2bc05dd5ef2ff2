/*
 * Supplies the layers that a Song strikes for its notes and drums. The pitched methods fit the
 * Instrument delegate, so any of them can serve as lead or accompanist. Layers start at zero and
 * their gains are relative; Song shifts and scales them for each stroke.
 */
using static Quivren.Content.Layer;

namespace Quivren.Content;

/// <summary>The band.</summary>
internal static class Instruments
{
    public static Layer[] Kick => [Tone(140, 0.16).To(42).Loud(0.9), Hiss(0.012).Band(2000).Loud(0.12)];

    public static Layer[] Snare => [Hiss(0.15).Band(2600, 1900, 0.7).Loud(0.42), Thump(250, 0.08).Loud(0.3)];

    public static Layer[] Tom => [Tone(175, 0.22).To(105).Loud(0.5), Hiss(0.03).Band(900).Loud(0.12)];

    public static Layer[] Hat => [Hiss(0.045).Band(9000, resonance: 1.2).Loud(0.14)];

    public static Layer[] Flute(double pitch, double seconds) =>
    [
        Tone(pitch, seconds + 0.04, Wave.Triangle).Swell(0.03, 0.7).Wobble(5.2, 0.005),
        Hiss(0.1).Band(pitch * 2, resonance: 6).Swell(0.02).Loud(0.12),
    ];

    public static Layer[] Horn(double pitch, double seconds) =>
    [
        Tone(pitch, seconds + 0.03, Wave.Saw).Low(pitch * 5, pitch * 2.5).Swell(0.025, 0.9).Wobble(5, 0.003).Loud(0.8),
        Tone(pitch / 2, seconds + 0.03, Wave.Triangle).Swell(0.03, 0.9).Loud(0.3),
    ];

    /// <summary>
    /// The cut-off falls from nine times the pitch to the pitch itself, so the overtones die first,
    /// as on a plucked string. The extra 0.35 seconds ring on under the next note.
    /// </summary>
    public static Layer[] Lute(double pitch, double seconds) =>
        [Tone(pitch, seconds + 0.35, Wave.Saw).Low(pitch * 9, pitch), Tone(pitch, seconds + 0.35).Loud(0.4)];

    public static Layer[] Marimba(double pitch, double seconds) => [Tone(pitch, seconds + 0.35), Tone(pitch * 4, 0.09).Loud(0.25)];

    /// <summary>
    /// The two saws lie 0.6 percent apart and beat slowly: at 200 hertz, 1.2 times a second. Swell
    /// does not set Release, hence the "with".
    /// </summary>
    public static Layer[] Strings(double pitch, double seconds) =>
    [
        Tone(pitch * 0.997, seconds + 0.2, Wave.Saw).Low(1100).Swell(0.25, 0.5).Loud(0.5) with { Release = 0.3 },
        Tone(pitch * 1.003, seconds + 0.2, Wave.Saw).Low(900).Swell(0.3, 0.5).Loud(0.5) with { Release = 0.3 },
    ];

    public static Layer[] Bass(double pitch, double seconds) =>
        [Tone(pitch, seconds).Swell(0.006, 1.5).Loud(0.7), Tone(pitch, seconds, Wave.Saw).Low(900, 200).Swell(0.006, 2.5).Loud(0.5)];
}
