/*
 * Checks how requests for vibration turn into entries on the local motor's Played list, with
 * Vibrator and the two effect classes as the callers under test. Device platform, API level and
 * the set of failing services are shared settings, so a test has to put them in place before the
 * request they should influence. The TestRun held by the fixture supplies the log and moves time
 * on, and it is disposed after each test.
 */
using CorvaneGames.Kestrine;
using CorvaneGames.VibrationModule;
using Quivren.Services;

namespace Quivren.Sdk.Tests;

public sealed class VibratorTests : IDisposable
{
    private readonly TestRun _run = new();

    /// <summary>
    /// The cast works only while the current motor is the local one. The property reads the motor
    /// anew on each use, so it also shows entries added since the last look.
    /// </summary>
    private static IEnumerable<(float Time, Vibration Vibration)> Played => ((LocalVibrationMotor)VibrationMotor.Current).Played;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// An empty last column means that nothing is played. Level 29 gives a predefined effect and 28
    /// a feedback constant.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, 29, true, "Predefined { Effect = 0 }")]
    [InlineData(DevicePlatform.Android, 28, true, "Feedback { Constant = 1 }")]
    [InlineData(DevicePlatform.Android, 29, false, "")]
    [InlineData(DevicePlatform.Ios, 29, true, "")]
    [InlineData(DevicePlatform.Other, 29, true, "")]
    public void A_haptic_becomes_what_the_device_can_play(DevicePlatform platform, int level, bool hasVibrator, string played)
    {
        (Device.Current.Platform, Device.Current.Level, Vibrator.Config.LogFlags) = (platform, level, LogFlags.All);
        // The union with an empty list changes nothing; otherwise the motor's name joins the
        // failing services, which has to happen before the request below.
        ServiceSettings.Current.Failing.UnionWith(hasVibrator ? [] : [nameof(VibrationMotor)]);

        Vibrator.Vibrate(VibrationType.Medium);

        Assert.Equal(played, string.Concat(Played.Select(entry => entry.Vibration)));
        Assert.Equal(platform == DevicePlatform.Other, _run.Logged("Vibrated: Medium"));
    }

    [Fact]
    public void A_preset_keeps_its_rhythm_in_a_pause_and_stops_when_haptics_are_switched_off()
    {
        // With game time standing still, the later beats can only arrive if the preset counts real
        // time.
        Time.Scale = 0;
        Vibrator.VibratePreset(VibrationPreset.Error);
        _run.Pass(1);
        Assert.Equal([0, 0.15f, 0.3f], Played.Select(entry => entry.Time), (a, b) => Math.Abs(a - b) < 0.03f);

        Vibrator.VibratePreset(VibrationPreset.Error);
        _run.Step();
        Vibrator.Enabled = false;
        _run.Pass(1);
        // Three beats come from the first preset and one from the second, whose remaining two are
        // cut off by the switch.
        Assert.Equal(4, Played.Count());
    }

    [Fact]
    public void Effects_check_their_amplitude_and_fall_back_on_an_old_device()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => VibrationEffect.VibrateOneShot(100, 300));
        Assert.Throws<ArgumentOutOfRangeException>(() => VibrationEffect.VibrateWaveform([0, 50], [0, 256], -1));
        VibrationEffect.VibrateOneShot(100, 80);
        VibrationEffectComposition.VibrateComposite(new VibrationEffectComposition.CompositeVibration(2, Delay: 40));
        // From here on amplitudes are dropped: the waveform with 256 that threw above is now
        // played without them, and the composite adds no entry, which leaves four.
        Device.Current.Level = 25;
        VibrationEffect.VibrateOneShot(100, 80);
        VibrationEffect.VibrateWaveform([0, 50], [0, 256], -1);
        VibrationEffectComposition.VibrateComposite(new VibrationEffectComposition.CompositeVibration(2));

        Assert.Collection(
            Played.Select(entry => entry.Vibration),
            first => Assert.Equal(new Vibration.Pulse(100, 80), first),
            second => Assert.Equal([(2, null, null)], Assert.IsType<Vibration.Composition>(second).Steps),
            third => Assert.Equal(new Vibration.Pulse(100), third),
            fourth => Assert.Null(Assert.IsType<Vibration.Pattern>(fourth).Amplitudes));
    }
}
