/*
 * Checks a threshold list by turning each number into an event name and looking that name up in
 * Vantor's table. ValidateEvents does the work, and the other two methods supply the name
 * builders.
 */
using CorvaneGames.VantorModule;

namespace CorvaneGames.LumoraModule;

// Checks for whoever edits the file: each threshold needs its events in the analytics module's table.
public sealed partial class LumoraConfig
{
    public static ConfigCheck ValidateEvents(IReadOnlyList<int>? list, Func<int, string> eventGetter, string eventName)
    {
        if (list is not { Count: > 0 })
        {
            return new(CheckSeverity.Warning, $"The list is empty. Thus, {eventName} events will not be sent for this ad type.");
        }

        // Without a Vantor config the lookup yields null, which is not true, so every name counts
        // as missing.
        var missing = list.Select(eventGetter).Where(name => Vantor.ConfigOrNull?.events.ContainsKey(name) != true).ToList();
        return missing.Count == 0
            ? ConfigCheck.Passed
            : new(CheckSeverity.Error, "These events are missing in Vantor.Events:\n" + string.Join('\n', missing));
    }

    public static ConfigCheck ValidateEcpmEvents(IReadOnlyList<int>? list) =>
        ValidateEvents(list, VantorUtility.GetECPMEventName, "eCPM");

    public static ConfigCheck ValidateCumulativeRevenueEvents(IReadOnlyList<int>? list)
    {
        var amounts = ValidateEvents(list, VantorUtility.GetCumulativeRevenueEventName, "Cumulative Revenue");
        var counts = ValidateEvents(list, VantorUtility.GetCumulativeRevenueCountEventName, "Cumulative Revenue Count");
        // An invalid count result decides the severity, otherwise the amount result does, so an
        // error in either one survives. An empty list gives both the same warning.
        return new(counts.IsValid ? amounts.Severity : counts.Severity, $"{amounts.Message}\n\n{counts.Message}");
    }
}
