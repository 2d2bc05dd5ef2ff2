/*
 * Exports each clip that Sounds.All returns to a WAV file named after it, so two clips of one name
 * would write to the same path.
 */
using Quivren.Content;

namespace Quivren.Playtest;

/// <summary>Every sound and piece of music, as a 16-bit WAV file.</summary>
internal sealed class SoundSheet : ISheet
{
    public void Draw(Studio studio) =>
        studio.Files("sounds", folder => Sounds.All().ForEach(clip => Write(clip, Path.Combine(folder, clip.Name + ".wav"))));

    private static unsafe void Write(AudioClip clip, string path)
    {
        // Keeps the array from being moved while native code reads it; the pointer must not be
        // used after this block.
        fixed (short* samples = clip.Samples)
        {
            var wave = new Raylib_cs.Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = AudioClip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = samples,
            };
            // A failed export only returns false, so it is turned into an exception here.
            if (!Raylib_cs.Raylib.ExportWave(wave, path))
            {
                throw new IOException($"{path} could not be written.");
            }
        }
    }
}
