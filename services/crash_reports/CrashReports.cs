namespace Quivren.Services;

/// <summary>The analytics suite's crash reporter.</summary>
public abstract class CrashReports : OutsideService<CrashReports, LocalCrashReports>
{
    /// <summary>Goes with every report from now on.</summary>
    public string UserId { get; set; } = "";

    /// <summary>Starts reporting the exceptions that reach the log.</summary>
    public abstract void Start();
}
