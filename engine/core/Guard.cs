namespace Quivren.Engine;

/// <summary>Keeps one callback's failure from taking the loop down.</summary>
public static class Guard
{
    /// <summary>Runs <paramref name="action"/>, if there is one, and logs what it throws.</summary>
    public static void Try(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>The same with an argument, so that a static lambda needs no closure.</summary>
    public static void Try<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
