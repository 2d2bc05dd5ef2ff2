using Quivren.Content;
using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>Feeds the sound card from a thread of its own, so that a long frame makes no gap in the music.</summary>
internal sealed class Speaker : IDisposable
{
    /// <summary>35 ms. Raylib pads a block with silence if it is shorter than the device's period.</summary>
    private const int BlockSamples = 1536;
    private const int BitsPerSample = 32;
    private const int NapMilliseconds = 4;

    /// <summary>What Raylib leaves of a sound in the middle, in each ear.</summary>
    private const float CentrePanGain = 0.6875f;

    private readonly Mixer _mixer = new();
    private readonly ManualResetEventSlim _closing = new();
    private readonly AudioStream _stream;
    private readonly Thread _feeder;

    private Speaker()
    {
        Raylib.SetAudioStreamBufferSizeDefault(BlockSamples);
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamVolume(_stream, 1 / CentrePanGain);
        Raylib.PlayAudioStream(_stream);
        _feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        _feeder.Start();

        // One after another on one thread, so that they are ready when wanted and the window never waits.
        var clips = Sounds.All();
        Task.Run(() => clips.ForEach(clip => _ = clip.Samples));
    }

    /// <summary>Null on a machine without a sound card, which plays in silence.</summary>
    public static Speaker? Open()
    {
        Alsa.Hush();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speaker() : null;
    }

    public void Follow(AudioMix mix) => _mixer.Follow(mix);

    public void Dispose()
    {
        _closing.Set();
        _feeder.Join();
        _closing.Dispose();
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    private unsafe void Feed()
    {
        float* block = stackalloc float[BlockSamples];
        while (!_closing.Wait(NapMilliseconds))
        {
            while (Raylib.IsAudioStreamProcessed(_stream))
            {
                _mixer.Fill(new Span<float>(block, BlockSamples));
                Raylib.UpdateAudioStream(_stream, block, BlockSamples);
            }
        }
    }
}
