/*
 * Holds the songs as scores, which Song.Record turns into samples. Each chord stands for one bar,
 * and the bass line, accompaniment and drums are repeated over it. The melody is laid out
 * separately by counting its marks, eight to a bar, and the bar lines are skipped, so a missing
 * mark shifts all that follows. A melody therefore needs eight marks for each chord.
 */
using System.Runtime.CompilerServices;

namespace Quivren.Content;

/// <summary>The level tracks and the shop's loop. See <see cref="Song"/> for the notation.</summary>
public static class Music
{
    /// <summary>
    /// The tracks are private, so Sounds.All reaches them just through this list, and a new track
    /// has to be added here.
    /// </summary>
    public static IReadOnlyList<AudioClip> LevelTracks => [TrailLoop, AmbushLoop, CaravanLoop];

    /// <summary>
    /// Twelve bars of 2.4 seconds make 28.8. The opening 5 is the fifth entry of the scale, 7,
    /// which on a key of 5 gives 12 semitones above middle C.
    /// </summary>
    public static AudioClip ShopLoop => Loop(new Song
    {
        BeatsAMinute = 100,
        Key = 5,
        Scale = [0, 2, 4, 5, 7, 9, 11],
        Chords = [1, 6, 2, 5, 1, 6, 4, 5, 4, 3, 2, 5],
        Lead = Instruments.Marimba,
        Melody = """
            5 . 3 5 8 - 7 8 | 6 . 3 6 10 - 8 . | 9 8 6 4 6 - 4 2 | 5 - 7 9 7 - . . |
            5 . 3 5 8 - 9 10 | 10 . 8 6 8 - 6 . | 4 6 8 11 10 - 8 6 | 9 - 7 5 7 - . . |
            8 - 6 8 11 - 10 8 | 7 - 5 7 10 - 9 7 | 6 4 6 9 8 - 6 4 | 5 . 7 . 9 7 5 4
            """,
        BassLine = "1 - . 1 5 - . 5",
        Accompaniment = ". 3 5 . . 5 8 .",
        Accompanist = Instruments.Lute,
        Drums = "K.h.h.hhK.h.S.h.",
        Fill = "K.h.h.hhK.T.T.Sh",
    });

    /// <summary>
    /// The sixth degree is 9, not the 8 of a plain minor scale, which makes the chord on 4 a major
    /// one: 5, 9 and 12 semitones. Sixteen bars at this speed last about 34.3 seconds.
    /// </summary>
    private static AudioClip TrailLoop => Loop(new Song
    {
        BeatsAMinute = 112,
        Key = 2,
        Scale = [0, 2, 3, 5, 7, 9, 10],
        Chords = [1, 1, 7, 4, 1, 3, 7, 1, 3, 7, 4, 1, 3, 7, 4, 5],
        Lead = Instruments.Flute,
        Melody = """
            5 - 8 - 8 9 10 - | 9 8 7 8 5 - - . | 7 - 9 - 11 - 9 7 | 8 - 6 - 4 - - . |
            5 - 8 - 8 9 10 11 | 12 - - 10 7 - 10 - | 9 - 11 9 7 - 9 - | 8 - - - - - . . |
            12 - - 11 10 - 12 - | 11 - 9 - 7 - - . | 11 - - 10 8 - 6 8 | 10 - 8 - 5 - - . |
            7 - 10 - 12 - 14 - | 14 - 13 12 11 - 9 - | 8 - 11 - 13 - 11 8 | 9 - - - 7 - . .
            """,
        BassLine = "1 - . 1 1 - 5 .",
        Accompaniment = "1 5 8 5 10 5 8 5",
        Accompanist = Instruments.Lute,
        Drums = "K.h.T.hKK.h.S.hh",
        Fill = "K.h.T.hKK.TTS.TS",
    });

    /// <summary>
    /// A negative key lies below middle C, here by three semitones. The song ends on two bars of
    /// the chord on 7, which lead back to the 1 at the start.
    /// </summary>
    private static AudioClip AmbushLoop => Loop(new Song
    {
        BeatsAMinute = 126,
        Key = -3,
        Scale = [0, 2, 3, 5, 7, 8, 10],
        Chords = [1, 1, 6, 7, 1, 1, 6, 5, 4, 6, 1, 7, 4, 6, 7, 7],
        Lead = Instruments.Horn,
        Melody = """
            8 - . 8 10 - 8 7 | 8 - - - . . 5 7 | 8 - . 8 10 - 11 10 | 9 - - - 7 - . . |
            8 - . 8 10 - 11 12 | 12 - - - . . 11 10 | 13 - - 12 10 - 8 - | 9 - - - - - . . |
            11 - - 10 11 - 13 - | 13 - - 12 10 - - . | 12 - - 11 10 - 8 - | 9 - 7 - 9 - 11 - |
            11 - - 10 11 - 13 - | 15 - - 14 13 - 10 - | 14 - - - 11 - - - | 9 - 11 - 9 - 7 -
            """,
        BassLine = "1 1 8 1 1 8 1 5",
        Accompaniment = "8 5 10 8 5 10 8 12",
        Accompanist = Instruments.Marimba,
        Drums = "K.hhS.hKh.K.S.hh",
        Fill = "K.hhS.hKT.TTS.SS",
    });

    /// <summary>
    /// The step from 8 to 11 semitones gives the scale its colour and makes the chord on 5 major:
    /// 7, 11 and 14. The last two bars stand on that chord and pull back to the start.
    /// </summary>
    private static AudioClip CaravanLoop => Loop(new Song
    {
        BeatsAMinute = 104,
        Key = 4,
        Scale = [0, 2, 3, 5, 7, 8, 11],
        Chords = [1, 1, 4, 5, 1, 6, 5, 1, 4, 1, 6, 5, 4, 1, 5, 5],
        Lead = Instruments.Lute,
        Melody = """
            5 - 5 6 5 4 3 4 | 5 - - 8 5 - . . | 6 - 6 8 6 5 4 6 | 5 - - 7 5 - . . |
            8 - 8 9 10 9 8 7 | 8 - 6 - 3 - 6 - | 7 6 5 4 5 - 2 - | 3 2 1 - - - . . |
            11 - - 10 8 - 6 8 | 10 - - 9 8 - 5 - | 6 8 10 - 10 9 8 6 | 7 - 9 - 5 - . . |
            4 6 8 11 10 - 8 6 | 5 8 10 12 10 - 8 - | 9 8 7 6 7 6 5 4 | 5 - - - 2 - 4 -
            """,
        BassLine = "1 - - 1 5 - 1 .",
        Accompaniment = ". . 5 8 . 5 . 3",
        Accompanist = Instruments.Marimba,
        Drums = "K.T.hhT.K.hhS.h.",
        Fill = "K.T.hhT.KTT.STTT",
    });

    /// <summary>
    /// The clip is named after the calling property. Record is handed over and not called here, so
    /// a mark in a score that is no number throws when the song is recorded, not when the property
    /// is read.
    /// </summary>
    private static AudioClip Loop(Song song, [CallerMemberName] string name = "") =>
        Assets.Shared(name, () => new AudioClip(name, (float)song.Seconds, song.Record));
}
