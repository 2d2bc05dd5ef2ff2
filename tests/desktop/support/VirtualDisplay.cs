using System.Buffers.Binary;
using System.Globalization;
using Quivren.Playtest;
using SkiaSharp;

namespace Quivren.Desktop.Tests;

/// <summary>
/// An Xvfb of a test's own, with a mouse and a camera for the game's window on it. Points are the game's screen points:
/// pixels from the window's bottom left.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>The game fits a 540 by 960 window to a screen of this size.</summary>
    private const string ScreenShape = "1400x1091x24";

    /// <summary>The window cannot see a press and a release that fall within one frame's drawing.</summary>
    private const string ClickSeconds = "0.4";

    private readonly ChildProcess _server;

    public VirtualDisplay(params string[] serverOptions)
    {
        _server = new ChildProcess(
            "Xvfb", "", ["-displayfd", "1", "-noreset", "-fbdir", Folder, "-screen", "0", ScreenShape, .. serverOptions]);
        Name = ":" + (_server.Output.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start: " + _server.Finish().Errors));
    }

    public string Name { get; }

    /// <summary>A folder for the test's files, which goes with the display.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("quivren-").FullName;

    public void MoveTo(Vector2 point)
    {
        var window = FindWindow();
        Do($"mousemove {window.Left + (int)point.X} {window.Bottom - (int)point.Y} sleep 0.1");
    }

    /// <summary>As a real mouse does, and the only way to move a captured pointer.</summary>
    public void MoveBy(int right, int up) => Do($"mousemove_relative -- {right} {-up} sleep 0.05");

    public void Press() => Do($"mousedown 1 sleep {ClickSeconds}");

    public void Release() => Do($"mouseup 1 sleep {ClickSeconds}");

    public void Click(Vector2 point)
    {
        MoveTo(point);
        Press();
        Release();
    }

    /// <summary>Waits for a window with that title, and clicks into it.</summary>
    public void ClickWindow(string title) => Do(
        $"search --sync --onlyvisible --name ^{title.Replace(' ', '.')}$ mousemove --window %1 20 20 sleep 0.1 mousedown 1 sleep {ClickSeconds} mouseup 1");

    /// <summary>What the window shows now, from the XWD file in which the server keeps its screen.</summary>
    public Snapshot Capture()
    {
        const int HeaderSize = 0, BytesInARow = 12, ColourCount = 19, BytesInAColour = 12;
        var window = FindWindow();
        byte[] screen = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        int pixels = Field(HeaderSize) + (Field(ColourCount) * BytesInAColour);
        var bitmap = new SKBitmap(window.Width, window.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        for (int row = 0; row < window.Height; row++)
        {
            var line = bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, bitmap.RowBytes);
            screen.AsSpan(pixels + ((window.Top + row) * Field(BytesInARow)) + (window.Left * 4), line.Length).CopyTo(line);
            for (int alpha = 3; alpha < line.Length; alpha += 4)
            {
                line[alpha] = byte.MaxValue;
            }
        }

        return new Snapshot(bitmap);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(screen.AsSpan(index * sizeof(int)));
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Waits for the window if it is not there yet.</summary>
    private SKRectI FindWindow()
    {
        var facts = Do($"search --sync --onlyvisible --name ^{Product.Name}$ getwindowgeometry --shell")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return SKRectI.Create(facts["X"], facts["Y"], facts["WIDTH"], facts["HEIGHT"]);
    }

    private string Do(FormattableString commands)
    {
        using var tool = new ChildProcess("xdotool", Name, FormattableString.Invariant(commands).Split(' '));
        Assert.Equal((0, ""), tool.Finish());
        return tool.Output.ReadToEnd();
    }
}
