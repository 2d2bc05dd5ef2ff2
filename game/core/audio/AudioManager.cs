namespace Managers;

/// <summary>Plays the game's fixed sounds and the level's music, and mutes every source that is registered with it.</summary>
public sealed partial class AudioManager : SingletonBehaviour<AudioManager>
{
    /// <summary>Asks <see cref="ButtonClick(int)"/> for any of the button sounds.</summary>
    public const int RandomClick = 100;

    private readonly List<AudioClip> _dummyClipList = [];

    public required AudioSource UiAudioSource { get; init; }

    public required AudioSource GameSoundAudioSource { get; init; }

    public required AudioSource AlertAudioSource { get; init; }

    public IReadOnlyList<AudioClip> GameLevelSounds { get; init; } = [];

    public IReadOnlyList<AudioClip> ButtonAudios { get; init; } = [];

    public IReadOnlyList<AudioClip> ClickAudios { get; init; } = [];

    public IReadOnlyList<AudioClip> ExplosionAudios { get; init; } = [];

    public AudioClip? VisionSfx { get; init; }

    public AudioClip? BulletFlySfx { get; init; }

    public AudioClip? alertSound { get; init; }

    /// <summary>An enemy's cry at an incoming arrow; the enemy plays it on its own source.</summary>
    public AudioClip? inComingSound { get; init; }

    public IReadOnlyList<Dictionary<ButtonType, AudioClip>> buttonSounds { get; init; } = [];

    /// <summary>For button types without a sound of their own.</summary>
    public IReadOnlyList<AudioClip> dummyClip { get; init; } = [];

    /// <summary>The index of the current level track.</summary>
    public int sound { get; private set; }

    public void Play(AudioSource source)
    {
        Register(source);
        source.Play();
    }

    public void Stop(AudioSource source)
    {
        Register(source);
        source.Stop();
    }

    public void ButtonClick(int i) => PlayOn(UiAudioSource, i == RandomClick ? ButtonAudios.Random(Dice.Looks) : ClickAudios[i]);

    public void ButtonClick(AudioClip? clip)
    {
        UiAudioSource.Mute = Muted;
        PlayOn(UiAudioSource, clip);
    }

    /// <summary>Plays one of the clicks of that type.</summary>
    public void ButtonClick(ButtonType type) => ButtonClick(ObjectTypeSoundSelect(type).Random(Dice.Looks));

    public void ExplosionSound(int i) => PlayOn(UiAudioSource, ExplosionAudios[i]);

    public void ImpactShotSound(AudioClip? clip) => PlayOn(UiAudioSource, clip);

    public void VisionSound()
    {
        UiAudioSource.Volume = 1;
        PlayOn(UiAudioSource, VisionSfx);
    }

    public void BulletFlySound() => PlayOn(UiAudioSource, BulletFlySfx);

    public void AlertSound() => PlayOn(AlertAudioSource, alertSound);

    public void GameSounds(int i)
    {
        sound = i;
        GameSounds();
    }

    public void GameSounds() => PlayOn(GameSoundAudioSource, GameLevelSounds.ElementAtOrDefault(sound));

    /// <summary>The manager's own list: use it before asking again.</summary>
    public IReadOnlyList<AudioClip> ObjectTypeSoundSelect(ButtonType type) =>
        KindTable.Select(buttonSounds, type, _dummyClipList, dummyClip);

    protected override void OnCreated()
    {
        Register(UiAudioSource);
        Register(GameSoundAudioSource);
        Register(AlertAudioSource);
        GameSoundAudioSource.Volume = MusicMuted ? 0 : MusicVolume;
    }

    private void PlayOn(AudioSource source, AudioClip? clip)
    {
        if (clip is not null)
        {
            source.Clip = clip;
            Play(source);
        }
    }
}
