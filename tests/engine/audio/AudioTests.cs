/*
 * Checks that a sound's playing time is kept without producing its samples, even while game time
 * stands still.
 */
namespace Quivren.Engine.Tests;

public sealed class AudioTests
{
    /// <summary>
    /// The clip lasts one second; at half pitch it lasts two, so it still plays at 1.9.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0.9f, true)]
    [InlineData(1, false, 1.1f, false)]
    [InlineData(0.5f, false, 1.9f, true)]
    [InlineData(1, true, 5, true)]
    public void A_clip_plays_out_by_the_real_clock_without_being_made(float pitch, bool loop, float seconds, bool playing)
    {
        using var test = new TestRun();
        var clip = new AudioClip("Tone", 1, () => []);
        var source = new SceneNode("Speaker").Add(new AudioSource { Clip = clip, Pitch = pitch, Loop = loop, PlayWhenEnabled = true });

        Time.Scale = 0;
        test.Pass(seconds);

        Assert.Equal((playing, false), (source.IsPlaying, clip.IsMade));
    }
}
