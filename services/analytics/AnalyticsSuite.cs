namespace Quivren.Services;

/// <summary>The common ground of analytics, remote configuration and crash reports. It is prepared before they are used.</summary>
public abstract class AnalyticsSuite : OutsideService<AnalyticsSuite, LocalAnalyticsSuite>
{
    /// <summary>The application as the suite knows it.</summary>
    public abstract SuiteApp App { get; }

    /// <summary>Checks what the suite depends on, and mends what it can.</summary>
    public abstract Task<SuiteStatus> PrepareAsync();
}
