using System.Diagnostics;
using System.Runtime.InteropServices;
using Quivren.Content;
using Quivren.Services;
using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>Plays a run in the window, at the frame rate that it asks for, until it quits.</summary>
public static class GameLoop
{
    private const int DefaultFrameRate = 60;

    public static void Play(Window window, Run run)
    {
        window.SetIcon(Art.WindowIcon.Sprite);
        using var painter = new FramePainter();
        using var speaker = Speaker.Open();
        using var interrupt = QuitOn(PosixSignal.SIGINT, run);
        using var terminate = QuitOn(PosixSignal.SIGTERM, run);
        ConnectRumble();
        var input = new InputReader(window, run);
        var clock = Stopwatch.StartNew();
        double lastFrame = 0;
        double due = 0;
        while (!run.QuitRequested)
        {
            double now = clock.Elapsed.TotalSeconds;
            run.Step((float)(now - lastFrame));
            lastFrame = now;
            speaker?.Follow(AudioMix.Current);

            // A frame's drawing is long enough to hide a short click, so look before it as well as after.
            Poll(input);
            window.Present(painter);
            input.Read();

            double frame = 1.0 / (Time.TargetFrameRate > 0 ? Time.TargetFrameRate : DefaultFrameRate);
            due = Math.Max(due + frame, now);
            while (clock.Elapsed.TotalSeconds < due)
            {
                Thread.Sleep(1);
                Poll(input);
            }
        }
    }

    private static void ConnectRumble()
    {
        if (VibrationMotor.Current is LocalVibrationMotor motor)
        {
            motor.Rumbled += (strength, seconds) =>
            {
                if (Raylib.IsGamepadAvailable(0))
                {
                    Raylib.SetGamepadVibration(0, strength, strength, seconds);
                }
            };
        }
    }

    private static void Poll(InputReader input)
    {
        Raylib.PollInputEvents();
        input.Read();
    }

    /// <summary>Turns a signal into an orderly quit, so that the game is saved.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Run run) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        run.Post(run.RequestQuit);
    });
}
