namespace Quivren;

/// <summary>
/// Asks the store to show its review prompt. The store decides whether it does; a flow without error counts as rated.
/// </summary>
public sealed class RateUsReviewController : Component
{
    public static RateUsReviewController Instance => RunValue<RateUsReviewController>.Required;

    public static IEnumerable<Wait> TriggerNativeRateUsPopup()
    {
        var step = ReviewPrompt.Current.RequestFlow();
        yield return Wait.Until(() => step.IsDone);
        if (step.Error == ReviewError.None)
        {
            step = ReviewPrompt.Current.LaunchFlow(step.Ticket);
            yield return Wait.Until(() => step.IsDone);
        }

        if (step.Error == ReviewError.None)
        {
            PlayerData.RatedUs = true;
        }
        else
        {
            Log.Error(step.Error.ToString());
        }
    }

    protected override void OnFirstFrame() => RunValue<RateUsReviewController>.Current = this;
}
