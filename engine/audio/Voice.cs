namespace Quivren.Engine;

/// <summary>One playing of a clip by a source.</summary>
public sealed class Voice
{
    private readonly float _gain;
    private readonly bool _followsLoop;

    internal Voice(AudioSource source, AudioClip clip, float gain, bool followsLoop) =>
        (Source, Clip, _gain, _followsLoop) = (source, clip, gain, followsLoop);

    public AudioSource Source { get; }

    public AudioClip Clip { get; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>0 while its source is muted.</summary>
    public float Volume => Source.Mute ? 0 : Source.Volume * _gain;

    public float Pitch => Source.Pitch;

    public bool Loops => _followsLoop && Source.Loop;

    public bool HasEnded { get; internal set; }

    /// <summary>It ended by reaching the end of its clip, not by being stopped.</summary>
    public bool RanOut { get; private set; }

    internal void Advance(float realSeconds)
    {
        Position += realSeconds * Pitch;
        if (Position >= Clip.Seconds)
        {
            RanOut = !Loops && !HasEnded;
            HasEnded |= !Loops;
            Position %= Clip.Seconds;
        }
    }
}
