namespace Managers;

/// <summary>Variants of a sound or an effect by kind: each dictionary of a table holds at most one for a kind.</summary>
internal static class KindTable
{
    /// <summary>Refills <paramref name="result"/> with the variants of a kind; answers the fallback when there are none.</summary>
    public static IReadOnlyList<TValue> Select<TKind, TValue>(
        IReadOnlyList<Dictionary<TKind, TValue>> table, TKind kind, List<TValue> result, IReadOnlyList<TValue> fallback)
        where TKind : notnull
    {
        result.Clear();
        for (int i = 0; i < table.Count; i++)
        {
            if (table[i].TryGetValue(kind, out var variant))
            {
                result.Add(variant);
            }
        }

        return result.Count > 0 ? result : fallback;
    }
}
