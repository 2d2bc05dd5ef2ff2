namespace Quivren;

/// <summary>Plays the audio source on its node from its first frame on.</summary>
public sealed class MusicSettings : Component
{
    private AudioSource AudioData => Node.Get<AudioSource>();

    public void PlayMusic() => AudioData.Play();

    public void StopMusic() => AudioData.Stop();

    protected override void OnFirstFrame() => PlayMusic();
}
