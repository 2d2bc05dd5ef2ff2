using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quivren.Engine.UI;
using Raylib_cs;
using Paint = Raylib_cs.Color;

namespace Quivren.Desktop;

/// <summary>
/// Shows why the game cannot start in a small window of its own, for a player who started it from a file manager and so
/// never sees the console. It closes on a click, a key or its close button.
/// </summary>
public static class StartFailureWindow
{
    /// <summary>Not the game's own title, so that nothing takes it for the game's window.</summary>
    public const string Title = $"{Product.Name} cannot start";

    private const string Hint = "Click or press a key to close.";
    private const int Width = 600;
    private const int Height = 260;
    private const int Margin = 32;
    private const int FontSize = 24;
    private const int HintSize = 18;
    private const float LineRoom = 1.35f;
    private const int FramesPerSecond = 30;

    private static readonly Paint Panel = new(27, 42, 92, 255);
    private static readonly Paint Soft = new(176, 192, 235, 255);

    /// <summary>Does nothing where no window can be opened: the console line is then all there is.</summary>
    public static unsafe void Show(string message)
    {
        if (OperatingSystem.IsLinux() && !X11.HasDisplay())
        {
            return;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&LeaveQuietlyWithoutContext);
        Raylib.InitWindow(Width, Height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(FramesPerSecond);
        int[] characters = [.. (message + Hint).Distinct().Select(character => (int)character)];
        var font = Raylib.LoadFontFromMemory(".ttf", Typeface.Regular.File.ToArray(), FontSize, characters, characters.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        var lines = Wrap(font, message, Width - (2 * Margin));
        while (!Raylib.WindowShouldClose() && Raylib.GetKeyPressed() == 0 && !Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Panel);
            foreach (var (index, line) in lines.Index())
            {
                Raylib.DrawTextEx(font, line, new Vector2(Margin, Margin + (index * FontSize * LineRoom)), FontSize, 0, Paint.White);
            }

            Raylib.DrawTextEx(font, Hint, new Vector2(Margin, Height - Margin - HintSize), HintSize, 0, Soft);
            Raylib.EndDrawing();
        }

        Raylib.UnloadFont(font);
        Raylib.CloseWindow();
    }

    // A word longer than the width is left to run over: a path has nowhere to break.
    private static List<string> Wrap(Font font, string text, float width)
    {
        List<string> lines = [];
        string line = "";
        foreach (string word in text.Split(' '))
        {
            string longer = line.Length == 0 ? word : $"{line} {word}";
            if (line.Length > 0 && Raylib.MeasureTextEx(font, longer, FontSize, 0).X > width)
            {
                lines.Add(line);
                longer = word;
            }

            line = longer;
        }

        lines.Add(line);
        return lines;
    }

    // The console has already said why the game cannot start; a display without OpenGL only means that no window says it too.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void LeaveQuietlyWithoutContext(int level, sbyte* format, sbyte* arguments)
    {
        if (Window.NoContext().IsMatch(Logging.GetLogMessage((nint)format, (nint)arguments)))
        {
            Environment.Exit(StartFailure.ExitCode);
        }
    }
}
