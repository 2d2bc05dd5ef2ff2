namespace Quivren.Desktop.Tests;

/// <summary>Whether this machine has what the window tests need.</summary>
internal static class WindowTools
{
    /// <summary>Null when they can run, and always in CI, where a missing tool must fail them.</summary>
    public static string? ReasonToSkip => AreInstalled || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"))
        ? null
        : "The window tests need Xvfb, xdotool and Mesa, on Linux.";

    private static bool AreInstalled => OperatingSystem.IsLinux() && IsOnPath("Xvfb") && IsOnPath("xdotool");

    private static bool IsOnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, tool)));
}
