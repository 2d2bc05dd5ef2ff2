namespace Utilities;

/// <summary>Looped and random access to lists. An empty list answers nothing.</summary>
public static class ListExtensions
{
    public static T? GetLooped<T>(this IReadOnlyList<T> list, int index) => list.Count == 0 ? default : list[index % list.Count];

    /// <summary>
    /// Goes through <paramref name="list"/> once, then round <paramref name="loopedList"/>, or itself if that is empty.
    /// </summary>
    public static T? GetLooped<T>(this IReadOnlyList<T> list, IReadOnlyList<T> loopedList, int index) =>
        index < list.Count || list.Count == 0 || loopedList.Count == 0
            ? list.GetLooped(index)
            : loopedList.GetLooped(index - list.Count);

    /// <summary>Draws from <paramref name="dice"/>, or else from the dice for play.</summary>
    public static T? Random<T>(this IReadOnlyList<T> list, Dice? dice = null) =>
        list.Count == 0 ? default : (dice ?? Dice.Play).Pick(list);
}
