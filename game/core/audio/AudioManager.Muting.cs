/*
 * Applies the player's sound and music choices, and the temporary mute of a pause, to the
 * registered sources. The setters save a choice first and then apply it, since SetMuteStatus reads
 * the saved choices to decide whether the music fades or switches at once. The music choice works
 * through volume and the rest through Mute. FadeMusic runs over several frames and watches for
 * popups.
 */
namespace Managers;

public sealed partial class AudioManager
{
    private const float MusicVolume = 0.3f;
    private const float MusicVolumeWhenSwitchedOn = 0.4f;
    private const float ShopMusicVolume = 0.35f;
    private const float FadeDownStep = 0.02f;
    private const float FadeUpStep = 0.018f;
    private const float NearlySilent = 0.01f;
    private const float NearlyFull = 0.23f;

    private readonly List<AudioSource> _audioSources = [];
    /// <summary>
    /// The latest fade, which may have ended already.
    /// </summary>
    private Routine? _musicFade;

    /// <summary>The player's choice, which is saved. A pause mutes through <see cref="SetMuteStatus"/> instead.</summary>
    public bool Muted
    {
        get => !PlayerData.SoundEnabled;
        set
        {
            PlayerData.SoundEnabled = !value;
            SetMuteStatus(value);
        }
    }

    public bool MusicMuted
    {
        get => !PlayerData.MusicEnabled;
        set
        {
            PlayerData.MusicEnabled = !value;
            SetMusicMuteStatus(value);
        }
    }

    private static bool PopupIsOpen => UIManager.Instance.AnyPopupActive;

    public void MuteStatusChanged(bool value) => Muted = value;

    public void MusicMuteStatusChanged(bool value) => MusicMuted = value;

    public void Register(AudioSource source)
    {
        if (!_audioSources.Contains(source))
        {
            // A new source follows the player's choice only, even if a pause is muting the others.
            source.Mute = Muted;
            _audioSources.Add(source);
        }
    }

    public void Unregister(AudioSource source) => _audioSources.Remove(source);

    /// <summary>Mutes or unmutes the registered sources. The music fades, and the interface's clicks outlast a pause.</summary>
    public void SetMuteStatus(bool value)
    {
        // An older fade that ended after this change would undo it.
        _musicFade?.Stop();
        _audioSources.RemoveAll(static source => source.IsGone);
        foreach (var source in _audioSources)
        {
            if (source == GameSoundAudioSource && !Muted && !MusicMuted)
            {
                _musicFade = Start(FadeMusic(value));
            }
            else
            {
                // The interface's source ignores the value and follows the saved choice.
                source.Mute = source == UiAudioSource ? Muted : value;
            }
        }
    }

    public void SetMusicMuteStatus(bool value)
    {
        GameSoundAudioSource.Volume = value ? 0 : MusicVolumeWhenSwitchedOn;
        // Skipped when no shop view or source is found.
        UIModule.Instance.Find<ShopViewModel>()?.view.contentRoot.Find<AudioSource>()?.Volume = value ? 0 : ShopMusicVolume;
    }

    /// <summary>
    /// With no popup open, a fade that starts at an audible volume sets 0.3 and the mute at once.
    /// Under a popup the volume falls from 0.3 to silence in about 15 frames, and only then is the
    /// mute applied. A later call that finds the music silent and the popup closed skips the first
    /// loop and raises the volume.
    /// </summary>
    private IEnumerable<Wait> FadeMusic(bool mute)
    {
        var music = GameSoundAudioSource;
        while (!MusicMuted && music.Volume >= NearlySilent)
        {
            if (!PopupIsOpen)
            {
                (music.Volume, music.Mute) = (MusicVolume, mute);
                yield break;
            }

            music.Volume -= FadeDownStep;
            yield return Wait.NextFrame;
        }

        (music.Volume, music.Mute) = (0, mute);
        // The music choice may have changed while the first loop was waiting.
        if (Muted || MusicMuted)
        {
            yield break;
        }

        while (!PopupIsOpen && music.Volume <= NearlyFull)
        {
            music.Volume += FadeUpStep;
            yield return Wait.NextFrame;
        }

        // From 0 the loop passes 0.23 after 13 steps, and the rest is a jump to 0.3. A popup that
        // opened meanwhile silences the music instead.
        music.Volume = PopupIsOpen ? 0 : MusicVolume;
    }
}
