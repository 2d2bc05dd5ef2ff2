/*
 * Turns one layer into samples: Render runs the oscillator through the envelope and tremolo, then
 * the filter, then brings the result to a peak of 1. It leaves Start and Gain to its caller. Noise
 * takes one draw from the dice for each sample, so its result depends on what was drawn before.
 */
namespace Quivren.Content;

/// <summary>Works out the samples of a <see cref="Layer"/>.</summary>
internal static class Synthesiser
{
    private const double Rate = AudioClip.SampleRate;
    /// <summary>
    /// The tangent in Filter runs away near half the sample rate, so this has to stay below that. A
    /// lute note at 2000 hertz asks for 18000 and gets 16000.
    /// </summary>
    private const double HighestCutOff = 16000;

    public static float[] Render(Layer layer, Dice dice)
    {
        float[] samples = new float[(int)(layer.Seconds * Rate)];
        double pitch = layer.Pitch;
        // An equal ratio for each sample makes the glide even to the ear. Both pitches must be
        // above zero.
        double glide = Math.Pow(layer.EndPitch / layer.Pitch, 1.0 / samples.Length);
        double level = 1;
        // The level ends at e^-Decay whatever the length: 5 leaves 0.7 percent, 0 holds it.
        double decay = Math.Exp(-layer.Decay / samples.Length);
        double release = Math.Min(layer.Release, layer.Seconds / 2);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++, pitch *= glide, level *= decay)
        {
            double time = i / Rate;
            double step = pitch * (1 + Sine(layer.Vibrato.Rate * time, layer.Vibrato.Depth)) / Rate;
            // Adding up steps keeps the wave unbroken while the pitch moves; pitch times time
            // would jump.
            phase += step;
            // Phase counts turns, so the depth in radians is divided by tau. Scaling it by the
            // level makes the clang fade as the note does.
            double bent = phase + Sine(phase * layer.Clang.Ratio, layer.Clang.Depth * level / Math.Tau);
            // Attack must be above zero, or the first sample would be 0 / 0.
            double envelope = level * Math.Min(1, time / layer.Attack) * Math.Min(1, (layer.Seconds - time) / release);
            // The flutter swings between 1 - Depth and 1, so it never adds strength: a depth of
            // 0.4 gives 0.6 to 1.
            double flutter = 1 - (layer.Tremolo.Depth / 2) + Sine(layer.Tremolo.Rate * time, layer.Tremolo.Depth / 2);
            samples[i] = (float)(Oscillate(layer.Wave, bent - Math.Floor(bent), step, dice) * envelope * flutter);
        }

        if (layer.Filter is { } filter)
        {
            Filter(samples, filter.From, filter.To, filter.Resonance, filter.Band);
        }

        // A filter takes most of the strength out of noise; with one peak for all, gains mean what they say.
        Normalize(samples, 1);
        return samples;
    }

    public static void Normalize(Span<float> samples, float peak)
    {
        // Starting above zero lets silence through as zeros.
        float loudest = float.Epsilon;
        foreach (float sample in samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        foreach (ref float sample in samples)
        {
            // Dividing first matters: peak / float.Epsilon would overflow, and silence would
            // become NaN.
            sample = sample / loudest * peak;
        }
    }

    private static double Sine(double turns, double size) => size == 0 ? 0 : Math.Sin(turns * Math.Tau) * size;

    /// <summary>
    /// Phase must lie from 0 up to 1. Two saws half a turn apart cancel each other's slopes and
    /// leave a square, -1 and then 1.
    /// </summary>
    private static double Oscillate(Wave wave, double phase, double step, Dice dice) => wave switch
    {
        Wave.Sine => Sine(phase, 1),
        Wave.Triangle => (4 * Math.Abs(phase - 0.5)) - 1,
        Wave.Saw => Saw(phase, step),
        Wave.Square => Saw(phase, step) - Saw((phase + 0.5) % 1, step),
        _ => dice.Between(-1, 1),
    };

    /// <summary>The jump is rounded over a sample on each side; a sharp one would fold high harmonics back as a whistle.</summary>
    private static double Saw(double phase, double step)
    {
        // At phase 0 this lifts -1 to 0, and one step later it adds nothing; the line below
        // mirrors it before the jump.
        double after = Math.Max(0, 1 - (phase / step));
        double before = Math.Max(0, 1 - ((1 - phase) / step));
        return (2 * phase) - 1 + (after * after) - (before * before);
    }

    /// <summary>A state-variable filter with trapezoidal integrators, which stays stable while its cut-off moves.</summary>
    private static void Filter(float[] samples, double from, double to, double resonance, bool band)
    {
        // The tangent and power are costly, so the cut-off moves once in 16 samples.
        const int SamplesPerTuning = 16;
        double first = 0, second = 0, tuning = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                tuning = Math.Tan(Math.PI * Math.Min(HighestCutOff, from * Math.Pow(to / from, (double)i / samples.Length)) / Rate);
            }

            // Solves both integrators for this sample at once, with no delay in the feedback. A
            // higher resonance means less damping and a narrower band.
            double middle = (first + (tuning * (samples[i] - second))) / (1 + (tuning * (tuning + (1 / resonance))));
            double low = second + (tuning * middle);
            (first, second) = ((2 * middle) - first, (2 * low) - second);
            samples[i] = (float)(band ? middle : low);
        }
    }
}
