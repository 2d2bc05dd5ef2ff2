/*
 * Connects the game's sounds and effects to the components that play them. Register installs a
 * callback in the shared ButtonSounds.Current, which puts a ButtonAudio on the button it is given;
 * AddTo hangs the audio and hit managers on the scene's managers node. Register has to run before
 * the buttons are built.
 */
namespace Quivren.Content;

/// <summary>Fills the managers that give hits, buttons and levels their sounds and effects.</summary>
public static class Feedback
{
    /// <summary>Gives every button that the kit makes from now on its click.</summary>
    public static void Register() => ButtonSounds.Current.Attach = (button, cue) => button.Node.Add(new ButtonAudio
    {
        buttonType = cue switch
        {
            ButtonCue.Open => ButtonType.OpenButton,
            ButtonCue.Close => ButtonType.CloseButton,
            ButtonCue.Scroll => ButtonType.ScrollButton,
            ButtonCue.Collect => ButtonType.CollectButton,
            ButtonCue.Video => ButtonType.RewardVideoButton,
            _ => ButtonType.DefaultButton,
        },
    });

    /// <summary>
    /// Music, interface and alarm each get a source on a node of their own, so one can loop and
    /// another be quieter without touching the rest.
    /// </summary>
    public static void AddTo(SceneNode managers)
    {
        // The child nodes are made while the initializer is worked out, so they exist before the
        // manager itself is added.
        managers.Add(new AudioManager
        {
            UiAudioSource = managers.AddChild("Interface sounds").Add<AudioSource>(),
            GameSoundAudioSource = managers.AddChild("Music").Add(new AudioSource { Loop = true }),
            AlertAudioSource = managers.AddChild("Alarm").Add(new AudioSource { Volume = 0.6f }),
            GameLevelSounds = Music.LevelTracks,
            ButtonAudios = [Sounds.Click, Sounds.Open],
            ClickAudios = [Sounds.Click, Sounds.Open, Sounds.Close],
            ExplosionAudios = Sounds.Explosions,
            VisionSfx = Sounds.NightVision,
            BulletFlySfx = Sounds.ArrowWhoosh,
            alertSound = Sounds.Alarm,
            inComingSound = Sounds.Incoming,
            buttonSounds = FeedbackTables.ButtonSounds,
            dummyClip = [Sounds.Click],
        });
        managers.Add(new HitObjectManager
        {
            hitSound = FeedbackTables.HitSounds,
            hitFx = FeedbackTables.HitEffects,
            dummyClip = Sounds.GroundHits,
            dummyFx = [Effects.PlainHit],
        });
    }
}
