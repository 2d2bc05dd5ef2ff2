namespace Quivren.Engine;

/// <summary>The area that the game is shown in.</summary>
public static class Screen
{
    /// <summary>In pixels.</summary>
    public static Vector2 Size => Run.Current.Input.ScreenSize;

    /// <summary>Width over height.</summary>
    public static float Aspect => Size.X / Size.Y;

    public static int RefreshRate => Run.Current.Options.RefreshRate;
}
