namespace Views;

/// <summary>The widgets of the rate-us popup.</summary>
public sealed class RateUsView : AnimatedView
{
    public required Button closeButton { get; init; }

    public required Label beforeEvaluationText { get; init; }

    public required Label afterEvaluationText { get; init; }

    /// <summary>From one star up. Each carries the picture of its lit star.</summary>
    public required IReadOnlyList<Button> stars { get; init; }
}
