/*
 * Checks the samples that Mixer produces from a playing AudioSource, without a sound device. The
 * clip is a constant 0.5, so length, loudness and clicks can be read straight from the numbers.
 * Listen advances the run and the mixer together and returns what was heard.
 */
namespace Quivren.Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// One block lasts 1/50 second, the same as a frame of the run, so sound and game time stay in
    /// step.
    /// </summary>
    private const int SamplesAFrame = AudioClip.SampleRate / 50;

    private readonly TestRun _run = new() { FrameSeconds = 1f / 50 };
    private readonly Mixer _mixer = new();
    private readonly AudioSource _source = new SceneNode("Source").Add<AudioSource>();

    public MixerTests()
    {
        // Five blocks of samples fill exactly the 0.1 seconds given as the length.
        _source.Clip = new AudioClip("Level", 0.1f, () => [.. Enumerable.Repeat(0.5f, 5 * SamplesAFrame)]);
        Assert.NotEmpty(_source.Clip.Samples);
    }

    /// <summary>
    /// At half pitch the 5 frames stretch to 10, and a loop fills the 20 listened to.
    /// </summary>
    [Theory]
    [InlineData(1, false, 5)]
    [InlineData(0.5f, false, 10)]
    [InlineData(1, true, 20)]
    public void A_clip_is_heard_whole_at_its_pitch_and_a_loop_goes_on(float pitch, bool loop, int framesHeard)
    {
        (_source.Pitch, _source.Loop) = (pitch, loop);
        _source.Play();

        Assert.Equal(framesHeard * SamplesAFrame, Listen(20).Count(sample => sample == 0.5f));
    }

    [Fact]
    public void Many_sounds_at_once_do_not_clip_and_stopping_them_does_not_click()
    {
        for (int i = 0; i < 4; i++)
        {
            _source.PlayOnce(_source.Clip);
        }

        var heard = Listen(1);
        _source.Stop();
        heard.AddRange(Listen(2));

        // Four sounds of 0.5 add up to 2, yet the result must stay loud and below 1.
        Assert.InRange(heard.Max(), 0.8f, 0.999f);
        // Both recordings are in one list, so the jump at the moment of stopping is measured too.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
        Assert.Equal(0, heard[^1]);
    }

    public void Dispose() => _run.Dispose();

    private List<float> Listen(int frames)
    {
        List<float> heard = [];
        float[] block = new float[SamplesAFrame];
        for (int frame = 0; frame < frames; frame++)
        {
            _run.Step();
            // The mixer takes over the state of the frame just stepped before it fills the block.
            _mixer.Follow(AudioMix.Current);
            _mixer.Fill(block);
            heard.AddRange(block);
        }

        return heard;
    }
}
