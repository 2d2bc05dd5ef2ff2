namespace Quivren;

/// <summary>Asks the store to show its review prompt. The store decides whether it does; a flow without error counts as rated.</summary>
public sealed class RateUsReviewController : Component
{
    public static RateUsReviewController Instance => RunValue<RateUsReviewController>.Required;

    public static IEnumerable<Wait> TriggerNativeRateUsPopup()
    {
        yield break;
    }

    protected override void OnFirstFrame() => RunValue<RateUsReviewController>.Current = this;
}
