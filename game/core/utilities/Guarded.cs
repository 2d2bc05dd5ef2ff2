namespace Utilities;

/// <summary>Runs a step that must not stop play when it fails.</summary>
public static class Guarded
{
    /// <summary>Answers whether it went well. A failure is logged with <paramref name="suffix"/>, which names the step.</summary>
    public static bool Try(Action step, string suffix)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception + suffix);
            return false;
        }
    }
}
