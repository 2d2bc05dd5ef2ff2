namespace Quivren.Engine;

/// <summary>What the player did in this frame. The primary mouse button is the touch.</summary>
public static class Input
{
    /// <summary>In pixels from the bottom left of the screen.</summary>
    public static Vector2 Pointer => Feed.Pointer;

    /// <summary>How far the pointer moved, in pixels; it keeps counting while the pointer is captured.</summary>
    public static Vector2 PointerDelta => Feed.PointerDelta;

    public static bool Pressed => Feed.Held && Feed.ButtonChanged;

    /// <summary>From the frame of the press to the one before the release.</summary>
    public static bool Held => Feed.Held;

    public static bool Released => !Feed.Held && Feed.ButtonChanged;

    /// <summary>Notches of the wheel; away from the player is positive.</summary>
    public static float Wheel => Feed.Wheel;

    public static string Typed => Feed.Typed;

    /// <summary>While set, the window hides the pointer and holds it in place, so that a drag meets no edge.</summary>
    public static bool PointerCaptured
    {
        get => Feed.PointerCaptured;
        set => Feed.PointerCaptured = value;
    }

    private static InputFeed Feed => Run.Current.Input;

    public static bool KeyPressed(Key key) => Feed.Keys.Contains(key);
}
