/*
 * Parses one level or a range into a first and last level, with 1 to 30 when the option is absent.
 */
using System.CommandLine;
using System.Globalization;

namespace Quivren.Playtest;

/// <summary>The option <c>--levels</c>: a level, or a range of them, numbered from 1.</summary>
internal sealed class LevelRangeOption : Option<(int First, int Last)>
{
    private const int CampaignLength = 30;

    public LevelRangeOption()
        : base("--levels")
    {
        Description = "A or A-B, numbered from 1";
        HelpName = "A-B";
        DefaultValueFactory = _ => (1, CampaignLength);
        CustomParser = given =>
        {
            int[] ends = [.. given.Tokens[0].Value.Split('-').Select(Number)];
            // A single "7" gives one end, used as both first and last; "5-3", "0" and "1-2-3" are
            // refused.
            if (ends.Length > 2 || ends[0] < 1 || ends[^1] < ends[0])
            {
                given.AddError("--levels takes a level or a range of them, such as 3 or 1-30.");
            }

            return (ends[0], ends[^1]);
        };
    }

    /// <summary>
    /// Text that is no number becomes 0, which the range check refuses at either end.
    /// </summary>
    private static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int level) ? level : 0;
}
