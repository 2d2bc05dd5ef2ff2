namespace Quivren.Content;

/// <summary>A length of sound that layers are added to. On a loop, what runs over the end comes round to the start.</summary>
internal sealed class Tape(double seconds, bool loops, ulong seed)
{
    private const int FadeSamples = 600;

    /// <summary>In samples. They share no factor, so that their echoes never line up into a note.</summary>
    private static ReadOnlySpan<int> EchoDelays => [1931, 2557, 3203, 4139];

    private readonly float[] _samples = new float[(int)(seconds * AudioClip.SampleRate)];
    private readonly Dictionary<Layer, float[]> _rendered = [];
    private readonly Dice _dice = new(seed);

    public void Add(Layer layer)
    {
        // A tune strikes the same few notes hundreds of times.
        var note = layer with { Start = 0, Gain = 1 };
        if (!_rendered.TryGetValue(note, out float[]? sound))
        {
            _rendered[note] = sound = Synthesiser.Render(note, _dice);
        }

        int start = (int)(layer.Start * AudioClip.SampleRate);
        int count = loops ? sound.Length : Math.Min(sound.Length, _samples.Length - start);
        for (int i = 0; i < count; i++)
        {
            _samples[(start + i) % _samples.Length] += sound[i] * (float)layer.Gain;
        }
    }

    /// <param name="peak">The loudest sample's size.</param>
    /// <param name="room">How much reverberation is mixed in, 0 to 1.</param>
    public float[] Finish(float peak, float room)
    {
        if (room > 0)
        {
            Reverberate(room);
        }

        for (int i = 0; i < FadeSamples && !loops; i++)
        {
            _samples[^(i + 1)] *= (float)i / FadeSamples;
        }

        Synthesiser.Normalize(_samples, peak);
        return _samples;
    }

    private void Reverberate(float room)
    {
        const float Feedback = 0.62f;
        const float Brightness = 0.3f;
        float[] dry = [.. _samples];

        // A loop is begun early, so that its start already holds the echoes of its end.
        int leadIn = loops ? Math.Min(dry.Length, AudioClip.SampleRate * 2) : 0;
        foreach (int delay in EchoDelays)
        {
            float[] line = new float[delay];
            float dulled = 0;
            for (int i = -leadIn; i < dry.Length; i++)
            {
                ref float slot = ref line[(i + leadIn) % delay];
                dulled += (slot - dulled) * Brightness;
                slot = dry[i < 0 ? i + dry.Length : i] + (dulled * Feedback);
                if (i >= 0)
                {
                    _samples[i] += dulled * room / EchoDelays.Length;
                }
            }
        }
    }
}
