namespace Quivren.Engine;

/// <summary>Plays a clip, and any number of one-off sounds over it. It falls silent when it is switched off.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    public float Pitch { get; set => field = MathF.Max(0, value); } = 1;

    public bool Mute { get; set; }

    public bool Loop { get; set; }

    public bool PlayWhenEnabled { get; set; }

    public bool IsPlaying => _voice is { HasEnded: false };

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what it played before.</summary>
    public void Play()
    {
        _voice?.HasEnded = true;
        _voice = Sound(Clip, 1, followsLoop: true);
    }

    /// <summary>Plays <paramref name="clip"/> once, over whatever is playing.</summary>
    public void PlayOnce(AudioClip? clip, float gain = 1) => Sound(clip, gain, followsLoop: false);

    public void Stop() => AudioMix.Current.EndAllOf(this);

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    private Voice? Sound(AudioClip? clip, float gain, bool followsLoop) =>
        clip is not null && IsLive ? AudioMix.Current.Add(new Voice(this, clip, gain, followsLoop)) : null;
}
