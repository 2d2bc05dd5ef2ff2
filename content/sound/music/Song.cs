using System.Globalization;

namespace Quivren.Content;

/// <summary>
/// A loop in four-four time. Notes are written eight to a bar as degrees of the scale (1 is the key note, 8 its octave), with
/// "-" to hold and "." to rest. Drums are written sixteen to a bar: K kick, S snare, T tom, h hi-hat.
/// </summary>
internal sealed record Song
{
    private const int NotesInABar = 8;
    private const int BarsBetweenFills = 4;
    private const float Peak = 0.85f;
    private const float Room = 0.55f;

    public required int BeatsAMinute { get; init; }

    /// <summary>In semitones from middle C.</summary>
    public required int Key { get; init; }

    /// <summary>The seven degrees, in semitones from the key note.</summary>
    public required int[] Scale { get; init; }

    /// <summary>The degree that each bar's chord stands on.</summary>
    public required int[] Chords { get; init; }

    public required string Melody { get; init; }

    public required Instrument Lead { get; init; }

    /// <summary>One bar, counted from each chord's root.</summary>
    public required string BassLine { get; init; }

    /// <summary>One bar, counted from each chord's root.</summary>
    public required string Accompaniment { get; init; }

    public required Instrument Accompanist { get; init; }

    public required string Drums { get; init; }

    /// <summary>Takes the place of the drums in each fourth bar.</summary>
    public required string Fill { get; init; }

    public double Seconds => Chords.Length * BarSeconds;

    private double BarSeconds => 4 * 60.0 / BeatsAMinute;

    public float[] Record()
    {
        var tape = new Tape(Seconds, loops: true, seed: 1);
        Play(tape, Melody, Lead, start: 0, root: 1, octave: 0, gain: 0.42);
        foreach (var (bar, root) in Chords.Index())
        {
            double start = bar * BarSeconds;
            Play(tape, BassLine, Instruments.Bass, start, root, octave: -2, gain: 0.5);
            Play(tape, Accompaniment, Accompanist, start, root, octave: -1, gain: 0.17);
            foreach (string voice in (string[])["1", "3", "5"])
            {
                Play(tape, voice + " - - - - - - -", Instruments.Strings, start, root, octave: -1, gain: 0.11);
            }

            Beat(tape, (bar + 1) % BarsBetweenFills == 0 ? Fill : Drums, start);
        }

        return tape.Finish(Peak, Room);
    }

    private static void Strike(Tape tape, Layer[] layers, double start, double gain) =>
        Array.ForEach(layers, layer => tape.Add(layer.At(start).Loud(gain)));

    private void Play(Tape tape, string score, Instrument instrument, double start, int root, int octave, double gain)
    {
        string[] notes = score.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        double noteSeconds = BarSeconds / NotesInABar;
        foreach (var (i, note) in notes.Index().Where(each => each.Item is not ("-" or ".")))
        {
            int held = 1 + notes.Skip(i + 1).TakeWhile(next => next == "-").Count();
            int steps = int.Parse(note, CultureInfo.InvariantCulture) + root - 2 + (octave * Scale.Length);
            int octaves = (int)Math.Floor((double)steps / Scale.Length);
            double pitch = Layer.Note(Key + Scale[steps - (octaves * Scale.Length)] + (12 * octaves));
            Strike(tape, instrument(pitch, held * noteSeconds * 0.92), start + (i * noteSeconds), gain * (i % 2 == 0 ? 1 : 0.85));
        }
    }

    private void Beat(Tape tape, string pattern, double start)
    {
        foreach (var (i, stroke) in pattern.Index())
        {
            var drum = stroke switch
            {
                'K' => Instruments.Kick,
                'S' => Instruments.Snare,
                'T' => Instruments.Tom,
                'h' => Instruments.Hat,
                _ => [],
            };
            Strike(tape, drum, start + (i * BarSeconds / pattern.Length), i % 2 == 0 ? 0.8 : 0.55);
        }
    }
}
