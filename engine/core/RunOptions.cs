using System.Globalization;

namespace Quivren.Engine;

/// <summary>Everything that a run takes from the machine it runs on.</summary>
public sealed record RunOptions
{
    /// <summary>Where preferences, stores and logs are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the shipped files are: beside the executable, whatever the working directory is.</summary>
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public ulong Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>The system's language and region.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.CurrentUICulture;

    /// <summary>Makes this a test device, with the debug panel.</summary>
    public bool Tester { get; init; }

    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>The pictures a second that the display shows.</summary>
    public int RefreshRate { get; init; } = 60;

    /// <summary>Told before each step that the preferences take on a file, so that a test can fail the disk there.</summary>
    public FileSteps? FileSteps { get; init; }

    /// <summary>
    /// How long a read of the save that failed waits before it is tried again, once: a file that another program holds for a
    /// moment is not lost.
    /// </summary>
    public TimeSpan ReadRetryDelay { get; init; } = TimeSpan.FromMilliseconds(250);
}
