using Quivren.Playtest;
using Quivren.Services;

namespace Quivren.Game.Tests;

/// <summary>For tests of what happens around a level: they end it by decree, and leave the shooting to others.</summary>
internal static class Shortcuts
{
    /// <summary>Starts a game in which no ad ever loads.</summary>
    public static TestGame WithoutAds(GameStart start)
    {
        var game = TestGame.AtStartMenu(start with { Prepare = _ => ServiceSettings.Current.Failing.Add("AdSupply") });
        game.ExpectError("MEDIATIONSERVICE]");
        return game;
    }

    extension(TestGame game)
    {
        public LevelBehaviour Level => LevelManager.Instance.CurrentLevel ?? throw new InvalidOperationException("No level is loaded.");

        public MapView Map => UIManager.Instance.mapView;

        public TestGame WinAtOnce()
        {
            game.Level.LevelCompleteState(true);
            return game;
        }

        public TestGame LoseAtOnce(LossCause cause = LossCause.PlayerDied)
        {
            GameManager.Instance.LoseLevel(cause);
            return game.WaitFor<DefeatViewModel>();
        }

        /// <summary>Waits until the map's buttons have come in.</summary>
        public TestGame WaitForMap()
        {
            game.Walk.SitThrough(() => game.Map.continueButton.Node is { IsActiveInScene: true, LocalScale.X: 1 });
            return game;
        }

        /// <summary>
        /// A level is on, the archer gets to a cover and may shoot, and the game is neither stopped nor muted by mistake.
        /// </summary>
        public void AssertPlayable()
        {
            game.Walk.SitThrough(() => game.Walk.IsPlaying && PlayerController.Instance.isGunControl);
            game.Step(2);
            Assert.Equal(1, Time.Scale);
            var music = AudioManager.Instance.GameSoundAudioSource;
            Assert.Equal(PlayerData.SoundEnabled, music is { IsPlaying: true, Mute: false, Volume: > 0 });
        }

        public List<string> EventNames() => [.. game.Events().Select(sent => (string?)sent["event"] ?? "")];

        /// <summary>
        /// Ends the game as a kill would, with the files as they are on the disk now, and launches it again: it stands at the
        /// first frame of the boot scene.
        /// </summary>
        public TestGame Kill()
        {
            var onDisk = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
                .ToDictionary(file => file, File.ReadAllBytes);
            game.Relaunch(meanwhile: () =>
            {
                Array.ForEach(Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories), File.Delete);
                foreach (var (file, content) in onDisk)
                {
                    File.WriteAllBytes(file, content);
                }
            });
            return game;
        }

        /// <summary>As fast as the game can take presses.</summary>
        public TestGame Hammer(Component button)
        {
            game.Press(button);
            var point = Input.Pointer;
            for (int i = 0; i < 20; i++)
            {
                game.Click(point);
            }

            return game;
        }
    }
}
