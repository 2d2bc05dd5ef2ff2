using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quivren.Content;

/// <summary>Every sound effect. A list holds variants of one sound. The samples are made when they are first wanted.</summary>
public static partial class Sounds
{
    private const float Loud = 0.85f;
    private const float Medium = 0.6f;
    private const float Soft = 0.35f;
    private const float Faint = 0.18f;

    private const float Room = 0.35f;
    private const double RoomSeconds = 0.25;

    /// <summary>The pitches of a sound's variants.</summary>
    private static ReadOnlySpan<double> Tunings => [1, 0.88, 1.13];

    /// <summary>Every effect, then every piece of music.</summary>
    public static List<AudioClip> All() => [.. new[] { typeof(Sounds), typeof(Music) }
        .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .Select(property => property.GetValue(null))
        .SelectMany(value => value as IEnumerable<AudioClip> ?? (value is AudioClip clip ? [clip] : []))];

    private static AudioClip Once(float peak, Layer[] layers, [CallerMemberName] string name = "") =>
        Mix(name, layers.Max(layer => layer.Start + layer.Seconds) + RoomSeconds, loops: false, peak, layers);

    private static AudioClip[] Varied(float peak, Layer[] layers, [CallerMemberName] string name = "") =>
        [.. Tunings.ToArray().Select((tuning, i) =>
            Once(peak, [.. layers.Select(layer => layer.Tuned(tuning))], name + (char)('A' + i)))];

    private static AudioClip Loop(double seconds, float peak, Layer[] layers, [CallerMemberName] string name = "") =>
        Mix(name, seconds, loops: true, peak, layers);

    /// <summary>Two copies of each layer that fade into each other, so that a loop of that length holds it without a seam.</summary>
    private static Layer[] Drone(double seconds, params Layer[] layers) =>
    [
        .. from layer in layers
           from half in Enumerable.Range(0, 2)
           select layer with { Seconds = seconds, Attack = seconds / 2, Release = seconds / 2, Decay = 0, Start = half * seconds / 2 },
    ];

    /// <summary>Copies of a layer at chance moments and pitches, fainter the later they come: splinters, shards, rubble.</summary>
    private static Layer[] Scatter(int count, double from, double to, Layer layer)
    {
        var dice = new Dice((ulong)count);
        return [.. Enumerable.Range(0, count).Select(i => layer
            .Tuned(dice.Between(0.6f, 1.5f))
            .At(double.Lerp(from, to, (i + dice.Next()) / count))
            .Loud(1 - (0.8 * i / count)))];
    }

    /// <summary>The layer at each of some notes in turn, which are semitones above its own pitch.</summary>
    private static Layer[] Phrase(Layer layer, double gap, params int[] notes) =>
        [.. notes.Select((note, i) => layer.Tuned(Math.Pow(2, note / 12.0)).At(i * gap))];

    private static AudioClip Mix(string name, double seconds, bool loops, float peak, Layer[] layers) =>
        Assets.Shared(name, () => new AudioClip(name, (float)seconds, () =>
        {
            var tape = new Tape(seconds, loops, (ulong)name.Sum(letter => letter));
            Array.ForEach(layers, tape.Add);
            return tape.Finish(peak, Room);
        }));
}
