/*
 * Opens the settings and the other popups from the level, the start menu and the map, and checks
 * what they leave behind: the time scale, the sound, the list of open popups and a level that can
 * still be played. Time.Scale is the common sign, 0 while a popup holds the game and 1 once it has
 * let go.
 */
using Quivren.Playtest;

namespace Quivren.Game.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_settings_pause_the_level_and_apply_the_sound_switch_when_they_close()
    {
        using var game = TestGame.InLevel(new GameStart { Level = 2 });
        var music = AudioManager.Instance.GameSoundAudioSource;

        game.Press("Settings").Press("Sound").Press("Vibration").Pass(1);
        // The two switches differ: vibration is already saved as off, while the sound still reads
        // as on until the settings close. The music is silent here because of the pause, not the
        // switch.
        Assert.Equal((0, 0, true, false), (Time.Scale, music.Volume, PlayerData.SoundEnabled, PlayerData.VibrationEnabled));

        game.Press("Close").Pass(1);
        Assert.Equal((1, true, false), (Time.Scale, music.Mute, PlayerData.SoundEnabled));

        game.Restart();
        Assert.True(AudioManager.Instance.GameSoundAudioSource.Mute);
        game.Press("Settings").Press("Sound").Pass(1);
        // Opened from the start menu, the settings have no level to restart. The sound is switched
        // on again here, before the level is played.
        Assert.Null(UiProbe.FindButton("Restart"));
        game.Press("Close").Press("Tap to play").AssertPlayable();
    }

    [Fact]
    public void A_popup_that_closes_while_the_music_is_still_fading_leaves_it_playing()
    {
        using var game = TestGame.InLevel();
        var settings = game.Screen<SettingsViewModel>();
        game.Pass(1);

        settings.OpenImmediate();
        // Three steps are too few for the fade to end, so the closing falls in the middle of it.
        game.Step(3);
        settings.CloseImmediate();

        game.AssertPlayable();
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("Map")]
    [InlineData("Shop")]
    public void Every_way_out_of_the_settings_comes_back_to_the_same_level(string way)
    {
        using var game = TestGame.InLevel(new GameStart { Level = 2 });
        game.AssertPlayable();

        game.Press("Settings").Press(way).Pass(1.5f);
        // "Map" and "Shop" leave another screen in front, and the walk has to find its own way
        // back from there.
        game.Walk.UntilPlaying();

        game.AssertPlayable();
        // LastPlayedLevel is one less than the level on play, so 1 means the second level, here
        // with its full 8 arrows.
        Assert.Equal((1, 8), (PlayerData.LastPlayedLevel, Gun.gun.Clip));
        Assert.True(UIManager.Instance.InGamePanel.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_screen_can_be_left_again_from_the_start_menu_and_the_map(bool videos)
    {
        var start = new GameStart { Level = 2 };
        using var game = videos ? TestGame.AtStartMenu(start) : Shortcuts.WithoutAds(start);
        var (menu, map) = (game.Screen<StartMenuViewModel>().view, game.Map);
        Visit<ShopViewModel>(menu.shopButton);
        Visit<DailyRewardViewModel>(menu.dailyRewardButton);
        // The map's buttons can be pressed only once a win has led there, so this comes between
        // the two rounds of visits.
        game.Press(menu.tapToPlayButton).WinAtOnce().Press(game.Screen<VictoryViewModel>().view.continueButton);

        Visit<ShopViewModel>(map.shopButton);
        Visit<DailyRewardViewModel>(map.dailyRewardButton);
        Visit<MissionViewModel>(map.missionButton);
        Visit<LeaderBoardViewModel>(map.leaderBoardButton);
        Visit<MapSettingsViewModel>(map.mapOpenSettingsButton);

        game.Press(map.continueButton).AssertPlayable();

        // Needs the opener in reach, so a popup that stayed open would also spoil the next visit.
        // The time scale shows that closing has ended the pause as well.
        void Visit<T>(Component opener)
            where T : ViewModel
        {
            game.Press(opener).WaitFor<T>().Press("Close").Pass(1);
            Assert.Equal((false, 1), (game.IsOpen<T>(), Time.Scale));
        }
    }

    [Fact]
    public void The_shop_on_top_leaves_the_popup_under_it_open_and_the_game_paused()
    {
        using var game = TestGame.InLevel().WinAtOnce().WaitFor<VictoryViewModel>();

        UIManager.Instance.ShowShopOnTop();
        game.WaitFor<ShopViewModel>().Press("Close").Pass(1);

        // Only the shop's entry may go. The victory screen still holds the pause, so the time
        // scale stays at 0.
        Assert.Equal([typeof(VictoryViewModel)], UIManager.Instance.activePopups);
        Assert.Equal((0, true), (Time.Scale, TopBarModel.Current.ShowMoney.Value));
    }
}
