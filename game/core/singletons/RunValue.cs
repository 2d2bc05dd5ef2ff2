namespace Utilities;

/// <summary>What a static field would hold, kept in the current run so that two games in one process share nothing.</summary>
/// <typeparam name="T">The kind of value. There is one for each kind, so it suits "the current one" handles.</typeparam>
public static class RunValue<T>
    where T : class
{
    public static T? Current
    {
        get => Run.Current.State<Slot>().Value;
        set => Run.Current.State<Slot>().Value = value;
    }

    /// <summary>The same, unless it is a component that has been destroyed.</summary>
    public static T? Live => Current is Component { IsGone: true } ? null : Current;

    /// <summary>For a value that the scene is known to have set.</summary>
    public static T Required => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");

    private sealed class Slot
    {
        public T? Value { get; set; }
    }
}
