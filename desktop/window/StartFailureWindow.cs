using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Quivren.Engine.UI;
using Raylib_cs;
using Paint = Raylib_cs.Color;

namespace Quivren.Desktop;

/// <summary>
/// Shows why the game cannot start in a small window of its own, for a player who started it from a file manager and so
/// never sees the console. It closes on a click, a key or its close button.
/// </summary>
public static partial class StartFailureWindow
{
    private const int Width = 600;
    private const int SmallestHeight = 260;
    private const int Margin = 32;
    private const int FontSize = 24;
    private const int HintSize = 18;
    private const float LineRoom = 1.35f;
    private const int HintRoom = 16;
    private const int FramesPerSecond = 30;

    private static readonly Paint Panel = new(27, 42, 92, 255);
    private static readonly Paint Soft = new(176, 192, 235, 255);

    /// <summary>
    /// Does nothing where no window can be opened: the console line is then all there is. The window grows to hold the
    /// message.
    /// </summary>
    public static unsafe void Show(string message)
    {
        if (OperatingSystem.IsLinux() && !X11.HasDisplay())
        {
            return;
        }

        var texts = new StartTexts();
        string hint = texts["Start Close Hint"];

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&LeaveQuietlyWithoutContext);
        // Not the game's own title, so that nothing takes it for the game's window.
        Raylib.InitWindow(Width, SmallestHeight, texts["Start Window Title"]);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(FramesPerSecond);
        // Code points, not UTF-16 units: a path may hold a character outside the basic plane.
        int[] characters = [.. (message + hint).EnumerateRunes().Select(character => character.Value).Distinct()];
        var font = Raylib.LoadFontFromMemory(".ttf", Typeface.Regular.File.ToArray(), FontSize, characters, characters.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        var lines = Wrap(font, message, Width - (2 * Margin));
        int height = Math.Max(SmallestHeight, (int)MathF.Ceiling((2 * Margin) + (lines.Count * FontSize * LineRoom) + HintRoom + HintSize));
        Raylib.SetWindowSize(Width, height);
        while (!Raylib.WindowShouldClose() && Raylib.GetKeyPressed() == 0 && !Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Panel);
            foreach (var (index, line) in lines.Index())
            {
                Raylib.DrawTextEx(font, line, new Vector2(Margin, Margin + (index * FontSize * LineRoom)), FontSize, 0, Paint.White);
            }

            Raylib.DrawTextEx(font, hint, new Vector2(Margin, height - Margin - HintSize), HintSize, 0, Soft);
            Raylib.EndDrawing();
        }

        Raylib.UnloadFont(font);
        Raylib.CloseWindow();
    }

    // A word longer than the width breaks after a slash, as a path can; one with no slash to break at runs over.
    private static List<string> Wrap(Font font, string text, float width)
    {
        List<string> lines = [];
        string line = "";
        foreach (string word in text.Split(' '))
        {
            bool fits = Raylib.MeasureTextEx(font, word, FontSize, 0).X <= width;
            foreach (var (index, piece) in (fits ? [word] : AfterSlashes().Split(word).Where(piece => piece.Length > 0)).Index())
            {
                string longer = line.Length == 0 ? piece : index == 0 ? $"{line} {piece}" : line + piece;
                if (line.Length > 0 && Raylib.MeasureTextEx(font, longer, FontSize, 0).X > width)
                {
                    lines.Add(line);
                    longer = piece;
                }

                line = longer;
            }
        }

        lines.Add(line);
        return lines;
    }

    [GeneratedRegex("(?<=/)")]
    private static partial Regex AfterSlashes();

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
