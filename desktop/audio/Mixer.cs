namespace Quivren.Desktop;

/// <summary>
/// Adds up the engine's voices into one signal. The main thread calls <see cref="Follow"/>, the sound thread <see cref="Fill"/>.
/// </summary>
public sealed class Mixer
{
    /// <summary>Up to here the sum passes unchanged; above, it is bent so that it never reaches full scale.</summary>
    private const float Knee = 0.7f;

    /// <summary>A clip whose samples were ready this soon after it began is still heard from its start.</summary>
    private const float GraceSeconds = 0.15f;

    private readonly Lock _gate = new();
    private readonly Dictionary<Voice, Channel> _channels = [];
    private readonly HashSet<AudioClip> _beingMade = [];

    public void Follow(AudioMix mix)
    {
        lock (_gate)
        {
            for (int i = 0; i < mix.Voices.Count; i++)
            {
                Open(mix.Voices[i]);
            }

            foreach (var (voice, channel) in _channels)
            {
                // A clip that ran out by the engine's clock is left to run out by the device's, which is a little behind.
                bool stopped = voice.HasEnded && !voice.RanOut;
                channel.Wanted = stopped ? 0 : voice.Volume;
                channel.Pitch = voice.Pitch;
                channel.Loops = voice.Loops && !voice.HasEnded;
                if (voice.HasEnded && channel.IsSilent)
                {
                    _channels.Remove(voice);
                }
            }
        }
    }

    public void Fill(Span<float> block)
    {
        block.Clear();
        lock (_gate)
        {
            foreach (var channel in _channels.Values)
            {
                channel.AddTo(block);
            }
        }

        foreach (ref float sample in block)
        {
            float over = MathF.Abs(sample) - Knee;
            sample = over <= 0 ? sample : MathF.CopySign(Knee + ((1 - Knee) * over / (over + 1 - Knee)), sample);
        }
    }

    private static void MakeInBackground(AudioClip clip) => Task.Run(() => clip.Samples);

    private void Open(Voice voice)
    {
        if (_channels.ContainsKey(voice))
        {
            return;
        }

        if (voice.Clip.IsMade)
        {
            _beingMade.Remove(voice.Clip);
            _channels[voice] = new Channel(voice.Clip.Samples, voice.Position < GraceSeconds ? 0 : voice.Position, voice.Volume);
        }
        else if (_beingMade.Add(voice.Clip))
        {
            MakeInBackground(voice.Clip);
        }
    }

    private sealed class Channel(short[] samples, float startSeconds, float volume)
    {
        private double _position = startSeconds * AudioClip.SampleRate;

        public float Wanted { get; set; }

        public float Pitch { get; set; }

        public bool Loops { get; set; }

        public bool IsSilent => volume == 0 || Pitch == 0 || _position >= samples.Length;

        public void AddTo(Span<float> block)
        {
            for (int i = 0; i < block.Length && _position < samples.Length; i++)
            {
                int at = (int)_position;
                float sample = float.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(_position - at));

                // The volume slides over the block, since a step would click.
                block[i] += sample / AudioClip.FullScale * float.Lerp(volume, Wanted, (float)i / block.Length);
                _position = Loops ? (_position + Pitch) % samples.Length : _position + Pitch;
            }

            volume = Wanted;
        }
    }
}
