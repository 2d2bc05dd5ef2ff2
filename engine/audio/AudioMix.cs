namespace Quivren.Engine;

/// <summary>Everything that is playing in a run, kept by its real-time clock. The window only makes it heard.</summary>
public sealed class AudioMix
{
    private readonly List<Voice> _voices = [];

    public AudioMix() => Run.Current.On(FramePhase.Effects, Advance);

    public static AudioMix Current => Run.Current.State<AudioMix>();

    public IReadOnlyList<Voice> Voices => _voices;

    internal Voice Add(Voice voice)
    {
        _voices.Add(voice);
        return voice;
    }

    internal void EndAllOf(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            voice.HasEnded |= voice.Source == source;
        }
    }

    private void Advance()
    {
        float elapsed = Time.RealDelta;
        foreach (var voice in _voices)
        {
            voice.Advance(elapsed);
        }

        _voices.RemoveAll(static voice => voice.HasEnded);
    }
}
