using Quivren.Services;
using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>Passes the game's vibrations on to the first gamepad, where there is one and the window system can shake it.</summary>
internal static class Rumble
{
    private const int Gamepad = 0;

    public static void Connect() => (VibrationMotor.Current as LocalVibrationMotor)?.Rumbled += Shake;

    private static void Shake(float strength, float seconds)
    {
        if (Raylib.IsGamepadAvailable(Gamepad))
        {
            Raylib.SetGamepadVibration(Gamepad, strength, strength, seconds);
        }
    }
}
