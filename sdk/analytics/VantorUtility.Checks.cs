/*
 * Checks every entry of an events table against a list of rules and gathers what it finds into one
 * ConfigCheck. Findings yields a result for each broken rule, and ValidateEvents joins the texts
 * and keeps the worst severity.
 */
namespace CorvaneGames.VantorModule;

// The check of the events table, for whoever edits it.
public static partial class VantorUtility
{
    public static ConfigCheck ValidateEvents(IReadOnlyDictionary<string, AnalyticsEvent?>? eventList)
    {
        var findings = eventList?.SelectMany(pair => Findings(pair.Key, pair.Value)).ToList() ?? [];
        // An empty list has to be caught first, because Max throws on it. Max also relies on
        // CheckSeverity being declared from mildest to worst.
        return findings.Count == 0 ? ConfigCheck.Passed : new(
            findings.Max(finding => finding.Severity),
            string.Concat(findings.Select(finding => $"\n[{finding.Severity.ToString().ToUpperInvariant()}] {finding.Message}")));
    }

    private static IEnumerable<ConfigCheck> Findings(string key, AnalyticsEvent? entry)
    {
        const CheckSeverity error = CheckSeverity.Error;
        const CheckSeverity warning = CheckSeverity.Warning;
        const string overridden = "Override token for IOS is selected yet Adjust";
        string item = $"item \"{key}\"";
        List<(bool Found, CheckSeverity Severity, string Text)> rules =
        [
            (key is "", error, "There is an item with an empty key"),
            (Padded(key), error, $"The {item} ends or starts with a space."),
            (entry is null, error, $"The {item} has null value."),
        ];
        // The conditions are evaluated while the list is built, so a null entry must not get this
        // far.
        if (entry is not null)
        {
            // adjustToken depends on the platform, while the fields with an underscore don't. On
            // Android, an entry with the override set, a token and no _adjustToken gets two
            // warnings: one for its adjust token and one for its Android token.
            rules.AddRange(
                (Padded(entry.token), error, $"The token of {item} ends or starts with a space character."),
                (entry is { adjustToken: "", token: "" }, warning, $"The adjust token and token of {item} is empty."),
                (entry is { adjustToken: "", token: not "" }, warning, $"The adjust token of {item} is empty."),
                (Padded(entry.adjustToken), error, $"The adjust token of {item} ends or starts with a space character."),
                (entry is { adjustToken: not "", token: "" }, warning, $"The token of {item} is empty."),
                (entry is { _overrideAdjustTokenForIOS: true, _adjustToken: "" },
                    warning, $"{overridden} Android Token of {item} is empty."),
                (entry is { _overrideAdjustTokenForIOS: true, _adjustToken: not "", _adjustTokenIOS: "" },
                    warning, $"{overridden} IOS Token of {item} is empty."));
        }

        return rules.Where(rule => rule.Found).Select(rule => new ConfigCheck(rule.Severity, rule.Text));
    }

    /// <summary>
    /// Looks for the space character alone, so a tab passes. An empty text isn't padded.
    /// </summary>
    private static bool Padded(string text) => text is [' ', ..] or [.., ' '];
}
