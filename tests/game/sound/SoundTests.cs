/*
 * Checks every sound's samples for peak, loudness, length and clean ends, with loops held to a
 * different rule from sounds played once.
 */
using Quivren.Content;

namespace Quivren.Game.Tests;

public class SoundTests
{
    [Fact]
    public void Every_sound_is_audible_unclipped_as_long_as_it_says_and_free_of_clicks_at_its_ends()
    {
        using var run = new TestRun();

        Assert.All(Sounds.All(), clip =>
        {
            float[] samples = Array.ConvertAll(clip.Samples, sample => sample / AudioClip.FullScale);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.95f);
            Assert.InRange(Loudness(samples), 0.01f, 0.4f);
            Assert.Equal(clip.Seconds, (float)samples.Length / AudioClip.SampleRate, tolerance: 0.001f);
            if (clip.Name.EndsWith("Loop", StringComparison.Ordinal))
            {
                // The step over the seam must be like those just before it.
                float[] tail = samples[^2000..];
                // Compares neighbours among the last 2000 samples. A steepest step of 0.05 allows
                // a jump of 0.061 from the last sample back to the first.
                float steepest = tail.Zip(tail[1..], (a, b) => MathF.Abs(a - b)).Max();
                Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, (steepest * 1.2f) + 0.001f);
            }
            else
            {
                Assert.Equal([0, 0], [samples[0], samples[^1]], (a, b) => MathF.Abs(a - b) < 0.001f);
            }
        });
    }

    /// <summary>
    /// The root of the mean square, which a single loud peak hardly raises, unlike the maximum.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
