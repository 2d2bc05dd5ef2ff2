/*
 * Builds the vehicle loops. Each property passes its layers to Loop, which fixes the clip's length
 * however long the layers last. Drone overrides a layer's start, length and envelope, so a Swell
 * on a droned layer has no effect, while strikes placed by Phrase keep their own timing.
 */
using static Quivren.Content.Layer;

namespace Quivren.Content;

// Every pitch and flutter here makes a whole number of turns in a second, so that the halves of a drone meet in step.
public static partial class Sounds
{
    public static AudioClip CarLoop => Loop(2, Faint,
        Drone(2, Tone(62, 2, Wave.Saw).Low(420).Flutter(31, 0.4), Tone(93, 2, Wave.Triangle).Loud(0.4), Hiss(2).Low(700).Loud(0.35)));

    public static AudioClip TruckLoop => Loop(2, Faint,
        Drone(2, Tone(42, 2, Wave.Saw).Low(380).Flutter(14, 0.7), Hiss(2).Band(900).Flutter(14, 1).Loud(0.3)));

    /// <summary>
    /// Ten strikes 0.2 seconds apart fill the two seconds, so the gap across the seam equals the
    /// others.
    /// </summary>
    public static AudioClip TankLoop => Loop(2, Faint,
    [
        .. Drone(2, Tone(36, 2, Wave.Saw).Low(300).Flutter(12, 0.6), Hiss(2).Low(240).Loud(0.7)),
        .. Phrase(Bell(640, 0.07, 2.76).Loud(0.2), 0.2, 0, -2, 1, -3, 0, -1, 2, -2, 0, -3),
    ]);

    public static AudioClip HelicopterLoop => Loop(2, Soft,
        Drone(2, Hiss(2).Low(650).Flutter(13, 1), Tone(52, 2).Flutter(13, 1).Loud(0.6), Tone(2300, 2).Loud(0.015)));

    /// <summary>
    /// The saws at 98 and 101 hertz beat three times a second, which makes six whole beats in the
    /// loop.
    /// </summary>
    public static AudioClip AeroplaneLoop => Loop(2, Faint,
        Drone(2, Tone(98, 2, Wave.Saw).Low(900), Tone(101, 2, Wave.Saw).Low(700).Loud(0.6), Hiss(2).Band(1100).Loud(0.4)));

    public static AudioClip ShipLoop => Loop(2, Faint,
        Drone(2, Tone(48, 2, Wave.Square).Low(200).Flutter(5, 0.8), Hiss(2).Band(1000, resonance: 0.6).Flutter(1, 0.5).Loud(0.5)));

    public static AudioClip TrainLoop => Loop(2, Soft,
    [
        .. Drone(2, Hiss(2).Low(220).Loud(0.6), Tone(55, 2, Wave.Saw).Low(260).Loud(0.25)),
        .. from bogie in new[] { 0, 0.36, 1, 1.36 }
           from wheel in Phrase(Hiss(0.08).Band(620, resonance: 4), 0.12, 0, -3)
           select wheel.At(bogie),
    ]);

    /// <summary>
    /// Each note outlasts the gap by 0.02 seconds, the length of the next one's attack, so the
    /// notes cross without a hole.
    /// </summary>
    public static AudioClip SirenLoop => Loop(2, Faint,
        Phrase(Tone(660, 0.52, Wave.Square).Low(1700).Swell(0.02, 0), 0.5, 0, 5, 0, 5));
}
