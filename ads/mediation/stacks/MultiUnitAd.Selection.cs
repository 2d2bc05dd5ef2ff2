/*
 * Runs at the start of MultiUnitAd.Show: SelectAdByRevenue logs the units, filters them, scores
 * the rest and hands the winner to Select. Filter and score both compare with Selected, which must
 * therefore not change until the ranking is done. When no unit qualifies, the selection is kept
 * and Show goes on with it.
 */
namespace CorvaneGames.LumoraModule.Services.Applovin;

// Which unit shows next: the one that pays most, except that the selected one gives way once it has rested long enough.
public abstract partial class MultiUnitAd
{
    protected virtual void SayScore(string line) => Say(line);

    /// <summary>
    /// A unit not shown yet has LastShown at DateTime.MinValue, which gives tens of billions of
    /// seconds.
    /// </summary>
    private static double SecondsSinceShown(SelectableUnit unit) => (Time.LocalNow - unit.LastShown).TotalSeconds;

    private void SelectAdByRevenue()
    {
        LogAds();
        // MaxBy gives null when nothing passed the filter, and the earliest unit in Units when
        // scores tie.
        if (Units.Where(ShouldIncludeAdInSelection).MaxBy(OrderAd) is not { } winner)
        {
            Say("Empty selection, skip");
            return;
        }

        Select(winner);
        Say($"Current {_noun.ToLowerInvariant()} switched to \"{winner.AdUnitId}\"");
    }

    private bool ShouldIncludeAdInSelection(SelectableUnit unit)
    {
        var loaded = unit.IsLoaded;
        var higherRevenue = unit.Revenue >= Selected?.Revenue;
        var timeSwitch = SecondsSinceShown(unit) >= ServiceConfig.AdForceSwitchInterval;
        Say($"({unit.AdUnitId} - {unit.Revenue}) {loaded} (loaded) ({higherRevenue} (higher rev) || {timeSwitch} (time switch)) "
            + $"-> {higherRevenue || timeSwitch}");
        return loaded && (higherRevenue || timeSwitch);
    }

    /// <summary>
    /// With an interval of 30, a selected unit at 0.50 shown 10 seconds ago scores 0 and beats a
    /// rested one at 0.25, which scores -0.25. After 40 seconds the selected unit drops to
    /// double.MinValue and the other wins.
    /// </summary>
    private double OrderAd(SelectableUnit unit)
    {
        var score = (unit.Revenue - Selected?.Revenue) ?? 0;
        var interval = ServiceConfig.AdForceSwitchInterval;
        if (unit == Selected && SecondsSinceShown(unit) > interval)
        {
            SayScore($"{_noun} {unit.AdUnitId} is selected and {interval} seconds have passed, forcing lowest priority");
            score = double.MinValue;
        }

        SayScore($"{_noun} {unit.AdUnitId} score is {score}");
        return score;
    }

    private void LogAds()
    {
        Say(Selected is null ? $"No current {_noun}!" : $"Current {_noun} ad unit is {Selected.AdUnitId}, ecpm: {Selected.Revenue}");
        Units.ForEach(unit => Say($"{_noun} {unit.AdUnitId}, ecpm: {unit.Revenue}"));
    }
}
