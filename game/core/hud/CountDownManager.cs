namespace Managers;

/// <summary>Shows the time that is left until the next daily reward.</summary>
public sealed class CountDownManager : Component
{
    private static readonly TimeSpan LastSecondOfDay = new(23, 59, 59);

    private long _shownSeconds = -1;

    public static CountDownManager? instance => RunValue<CountDownManager>.Current;

    public required Label countDownText { get; init; }

    protected override void OnCreated() => RunValue<CountDownManager>.Current = this;

    protected override void OnFrame()
    {
        var now = Time.LocalNow;
        var left = (StoredDate.Read(PlayerData.LastPlayDate) ?? now).Date + LastSecondOfDay - now;

        // The clock shows no days, so a day that is over counts down to the end of the present one.
        long seconds = (long)Maths.Wrap((float)(left.TotalSeconds % TimeSpan.SecondsPerDay), TimeSpan.SecondsPerDay);
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            left = TimeSpan.FromSeconds(seconds);
            countDownText.Text = ShownNumbers.Format($"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}");
        }
    }
}
