namespace Quivren.Engine;

/// <summary>
/// What a start that recovered the save wrote into it: the parts it gave up, so that a later start does not take their
/// absence for new damage, and what the player has yet to be told, so that a kill before the telling does not keep it
/// from them.
/// </summary>
internal static class RecoveryRecord
{
    public const string GivenUpKey = "Preferences.GivenUp";
    public const string UntoldKey = "Preferences.Untold";

    private const string Earlier = "earlier copy";
    private const string Afresh = "afresh";
    private const string KeptAside = "kept aside as ";
    private const string NotKept = "not kept aside";
    private const string OthersLost = "lost others";

    // What saves of earlier versions wrote in its place.
    private const string KeptAsideBefore = "set aside as ";
    private const string Lost = "lost ";

    public static HashSet<string> GivenUp(PreferenceValues values) =>
        [.. values.Strings.GetValueOrDefault(GivenUpKey, "").Split('\n', StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>What an earlier start recovered and the player has not yet been told, if anything.</summary>
    public static SaveRecovery? Untold(PreferenceValues values, PreferenceChecks checks)
    {
        if (values.Strings.GetValueOrDefault(UntoldKey) is not { Length: > 0 } text)
        {
            return null;
        }

        string[] lines = text.Split('\n');
        string? aside = lines.Select(line => line.StartsWith(KeptAside, StringComparison.Ordinal) ? line[KeptAside.Length..]
            : line.StartsWith(KeptAsideBefore, StringComparison.Ordinal) ? line[KeptAsideBefore.Length..] : null).OfType<string>().FirstOrDefault();
        SavedPart[] lost = [.. lines.Where(line => line.StartsWith(Lost, StringComparison.Ordinal))
            .Select(line => checks.Find(line[Lost.Length..])).OfType<SavedPart>()];
        return new SaveRecovery(aside, lines.Contains(Earlier), lost)
        {
            Afresh = lines.Contains(Afresh),
            OthersLost = lines.Contains(OthersLost),
            NotKept = lines.Contains(NotKept),
        };
    }

    /// <summary>Writes <paramref name="recovery"/> into the values, with what is still untold from before.</summary>
    public static void Keep(PreferenceValues values, SaveRecovery recovery, PreferenceChecks checks)
    {
        var told = Untold(values, checks) is { } before ? Join(before, recovery) : recovery;
        KeepGivenUp(values, [.. GivenUp(values), .. recovery.Lost.Select(part => part.Key)]);
        values.Strings[UntoldKey] = string.Join('\n', Lines(told));
    }

    /// <summary>Forgets given-up parts that the save holds again, so that their loss is damage once more.</summary>
    public static void Forget(PreferenceValues values, Func<string, bool> holds)
    {
        var givenUp = GivenUp(values);
        if (givenUp.RemoveWhere(key => holds(key)) > 0 || givenUp.Count == 0)
        {
            KeepGivenUp(values, givenUp);
        }
    }

    // None is no entry at all, not an empty one.
    private static void KeepGivenUp(PreferenceValues values, HashSet<string> givenUp)
    {
        if (givenUp.Count == 0)
        {
            values.Strings.Remove(GivenUpKey);
        }
        else
        {
            values.Strings[GivenUpKey] = string.Join('\n', givenUp.Order(StringComparer.Ordinal));
        }
    }

    public static SaveRecovery Join(SaveRecovery before, SaveRecovery now) =>
        new(now.KeptAsideAs ?? before.KeptAsideAs, before.EarlierCopy || now.EarlierCopy, [.. before.Lost.Union(now.Lost)])
        {
            Afresh = before.Afresh || now.Afresh,
            OthersLost = before.OthersLost || now.OthersLost,
            NotKept = before.NotKept || now.NotKept,
        };

    private static IEnumerable<string> Lines(SaveRecovery recovery)
    {
        if (recovery.EarlierCopy)
        {
            yield return Earlier;
        }

        if (recovery.Afresh)
        {
            yield return Afresh;
        }

        if (recovery.KeptAsideAs is { } aside)
        {
            yield return KeptAside + aside;
        }

        if (recovery.NotKept)
        {
            yield return NotKept;
        }

        if (recovery.OthersLost)
        {
            yield return OthersLost;
        }

        foreach (var part in recovery.Lost)
        {
            yield return Lost + part.Key;
        }
    }
}
