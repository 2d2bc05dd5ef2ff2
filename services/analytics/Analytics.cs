namespace Quivren.Services;

/// <summary>The analytics service: named events with integer, floating and text parameters.</summary>
public abstract class Analytics : OutsideService<Analytics, LocalAnalytics>
{
    /// <summary>The user property that says whether ads may be personalised: "true" or "false".</summary>
    public const string PersonalisedAdsProperty = "personalised_ads";

    public abstract void StartCollecting();

    public abstract void SetUserProperty(string name, string value);

    public abstract void SetUserId(string id);

    /// <param name="name">One of <see cref="AnalyticsEvents"/>, or any other.</param>
    /// <param name="parameters">Each value is a long, a double or a string. A name may occur twice.</param>
    /// <exception cref="InvalidOperationException">It is not collecting yet.</exception>
    public abstract void Record(string name, IReadOnlyList<(string Name, object? Value)> parameters);
}
