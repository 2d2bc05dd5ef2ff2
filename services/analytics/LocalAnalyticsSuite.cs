namespace Quivren.Services;

/// <summary>Has nothing to mend, and so is available unless it is told to fail.</summary>
public sealed class LocalAnalyticsSuite : AnalyticsSuite
{
    public override SuiteApp App { get; } = new(Product.Identifier);

    public override Task<SuiteStatus> PrepareAsync() =>
        CompleteLater(() => Available ? SuiteStatus.Available : SuiteStatus.Unavailable);
}
