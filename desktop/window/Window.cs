using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Quivren.Engine.UI;
using Raylib_cs;
using SkiaSharp;

namespace Quivren.Desktop;

/// <summary>The process's one window, with its OpenGL context.</summary>
public sealed partial class Window : IDisposable
{
    private const int PortraitWidth = 540;
    private const int PortraitHeight = 960;
    private const int SmallestSide = 240;

    /// <summary>Leaves room for a title bar and a task bar.</summary>
    private const float ShareOfMonitor = 0.88f;

    /// <summary>Opens it hidden, 540 by 960.</summary>
    /// <exception cref="StartFailure">There is no display.</exception>
    public unsafe Window()
    {
        // Raylib crashes on a missing display, so ask first.
        if (OperatingSystem.IsLinux() && !X11.HasDisplay())
        {
            throw new StartFailure("Start No Display");
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&HearRaylib);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(PortraitWidth, PortraitHeight, Product.Name);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>0 if the monitor does not say.</summary>
    public int RefreshRate => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());

    /// <summary>Makes it as tall as the monitor comfortably allows, in the middle of it.</summary>
    public void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y * ShareOfMonitor < SmallestSide)
        {
            return;
        }

        var size = Vector2.Round(new Vector2((float)PortraitWidth / PortraitHeight, 1) * room.Y * ShareOfMonitor);
        var corner = Raylib.GetMonitorPosition(monitor) + ((room - size) / 2);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    public void Show()
    {
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }

    public void SetIcon(Sprite sprite)
    {
        const int side = 128;
        using var painter = new SvgPainter(sprite);
        using var bitmap = painter.Paint(side, side, SKAlphaType.Unpremul);
        Raylib.SetWindowIcon(SvgPainter.AsImage(bitmap));
    }

    /// <summary>Draws the current run and shows the picture. Input is polled as a side effect.</summary>
    public void Present(FramePainter painter)
    {
        Raylib.BeginDrawing();
        painter.Draw();
        Raylib.EndDrawing();
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>The codes are those for no OpenGL at all, too old a version, and no usable pixel format.</summary>
    [GeneratedRegex("^GLFW: (Failed to initialize|Error: 6554[235])")]
    internal static partial Regex NoContext();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void HearRaylib(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (NoContext().IsMatch(message))
        {
            // Raylib would go on without a window and crash, and no exception can pass through it.
            Console.Error.WriteLine(new StartFailure("Start No OpenGL").Message);
            Environment.Exit(StartFailure.ExitCode);
        }

        if (message.StartsWith("SHADER", StringComparison.Ordinal) && message.Contains("error", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(message);
        }
    }
}
