using System.Globalization;

namespace Quivren.Services;

/// <summary>
/// A row of the debug panel that shows a flag, a number, an enumeration or a text, and may let the tester change it.
/// </summary>
public sealed class DebugValue : DebugOption
{
    private readonly Func<object?> _get;
    private readonly Action<object>? _set;

    private DebugValue(string name, string category, int sortPriority, Type type, Func<object?> get, Action<object>? set)
        : base(name, category, sortPriority) => (Type, _get, _set) = (type, get, set);

    public Type Type { get; }

    public bool IsEditable => _set is not null;

    /// <summary>Flags and enumerations are stepped through; everything else is typed.</summary>
    public bool IsChoice => Type == typeof(bool) || Type.IsEnum;

    public object? Value => _get();

    public string Text => Value switch
    {
        float or double => string.Format(CultureInfo.InvariantCulture, "{0:0.####}", Value),
        var other => Convert.ToString(other, CultureInfo.InvariantCulture) ?? "",
    };

    public static DebugValue Of<T>(string name, Func<T> getter, Action<T>? setter, string category, int sortPriority = 0) =>
        new(name, category, sortPriority, typeof(T), () => getter(), setter is null ? null : value => setter((T)value));

    /// <summary>Moves a choice on to its next value, and from the last to the first.</summary>
    public void Step()
    {
        List<object> choices = Type.IsEnum ? [.. Enum.GetValues(Type).Cast<object>()] : [false, true];
        _set?.Invoke(choices[(choices.FindIndex(choice => choice.Equals(Value)) + 1) % choices.Count]);
    }

    /// <summary>Sets the value from what the tester typed, and answers whether that could be read.</summary>
    public bool TrySet(string text)
    {
        object value;
        try
        {
            value = Type.IsEnum ? Enum.Parse(Type, text) : Convert.ChangeType(text, Type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            return false;
        }

        _set?.Invoke(value);
        return IsEditable;
    }
}
