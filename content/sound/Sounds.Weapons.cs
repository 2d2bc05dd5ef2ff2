/*
 * Builds the sounds of weapons, running and warnings. Most are single clips; BowReleases and
 * Gunshots come in three tunings, and StepsLoop repeats. Many strikes join a very short hiss for
 * the crack, a thump for the body and a longer hiss whose filter closes for the tail. The gains
 * weigh the layers against each other, while the first argument sets the level of the whole clip.
 */
using static Quivren.Content.Layer;

namespace Quivren.Content;

public static partial class Sounds
{
    /// <summary>The arrow slides back over creaking limbs.</summary>
    public static AudioClip BowDraw => Once(Soft,
    [
        Tone(38, 0.45, Wave.Saw).To(95).Band(700, 1100, 5).Swell(0.2, 0.8),
        Hiss(0.4).Band(1800, 3600).Swell(0.25, 1).Loud(0.35),
        Hiss(0.02).Band(2400, resonance: 4).Loud(0.6),
    ]);

    /// <summary>
    /// The wobble swings the falling pitch by 3 percent, about 5 hertz at the start, like a string
    /// still shaking.
    /// </summary>
    public static IReadOnlyList<AudioClip> BowReleases => Varied(Loud,
    [
        Tone(165, 0.28, Wave.Saw).To(118).Low(2600, 300).Wobble(38, 0.03),
        Thump(190, 0.09).Loud(0.8),
        Hiss(0.025).Band(2600).Loud(0.7),
        Hiss(0.32).Band(3800, 1100, 2).Swell(0.04, 4).Loud(0.5),
    ]);

    /// <summary>An arrow passing by.</summary>
    public static AudioClip ArrowWhoosh => Once(Medium,
    [
        Hiss(0.8).Band(2600, 600, 3).Swell(0.16, 4).Flutter(26, 0.3),
        Hiss(0.7).Low(700, 200).Swell(0.2, 4).Loud(0.5),
    ]);

    /// <summary>Running, at a pitch of 1.</summary>
    public static AudioClip StepsLoop => Loop(1.4, Soft,
    [
        .. Phrase(Thump(130, 0.08), 0.35, 0, -2, 1, -3),
        .. Phrase(Hiss(0.11).Band(1300, 700, 0.8).At(0.012).Loud(0.55), 0.35, 0, -3, 2, -1),
    ]);

    /// <summary>
    /// The whine and the hum wait 0.05 seconds, so that the click is heard first.
    /// </summary>
    public static AudioClip NightVision => Once(Soft,
    [
        Hiss(0.03).Band(1500, resonance: 4),
        Thump(220, 0.06).Loud(0.7),
        Tone(900, 0.9).To(5200).Swell(0.08, 3).At(0.05).Loud(0.45),
        Tone(100, 0.7, Wave.Saw).Low(900).Swell(0.1, 3).At(0.05).Loud(0.2),
    ]);

    public static IReadOnlyList<AudioClip> Gunshots => Varied(Medium,
    [
        Hiss(0.05).Band(3200, 1500, 0.6),
        Hiss(0.38).Low(3000, 260).Loud(0.8),
        Thump(210, 0.13).Loud(0.9),
    ]);

    public static AudioClip RocketLaunch => Once(Medium,
    [
        Thump(130, 0.25),
        Hiss(0.12).Low(4000, 700).Loud(0.8),
        Hiss(1.2).Band(700, 2200, 0.9).Swell(0.08, 3.5).Flutter(31, 0.3).Loud(0.8),
    ]);

    /// <summary>
    /// When the bell enters at 0.55 seconds, the thump has died to about a hundredth of its level,
    /// so even a gain of 0.15 can be heard over it.
    /// </summary>
    public static AudioClip TankShell => Once(Loud,
    [
        Thump(110, 0.6),
        Hiss(0.07).Band(2200, 900, 0.6).Loud(0.8),
        Hiss(1.3).Low(1700, 70),
        Bell(190, 0.3, 2.76).At(0.55).Loud(0.15),
    ]);

    /// <summary>The falling whistle of something on its way to the player.</summary>
    public static AudioClip Incoming => Once(Soft,
    [
        Tone(2100, 1.1).To(650).Swell(0.5, 0.5).Wobble(9, 0.008),
        Hiss(1.1).Band(2400, 700, 5).Swell(0.7, 0.3).Loud(0.6),
    ]);

    /// <summary>
    /// Four equal notes of 0.62 seconds every 0.7 leave 0.08 of silence between them. The square
    /// wave runs about an octave below the saw, 243 to 384 hertz under 480 to 760, and needs the
    /// same gap and length to stay with it.
    /// </summary>
    public static AudioClip Alarm => Once(Soft,
    [
        .. Phrase(Tone(480, 0.62, Wave.Saw).To(760).Low(1900).Swell(0.06, 0.4), 0.7, 0, 0, 0, 0),
        .. Phrase(Tone(243, 0.62, Wave.Square).To(384).Low(1200).Swell(0.06, 0.4).Loud(0.4), 0.7, 0, 0, 0, 0),
    ]);
}
