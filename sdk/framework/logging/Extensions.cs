namespace CorvaneGames.Kestrine;

/// <summary>Lets any object log under the name of its type.</summary>
public static class Extensions
{
    public static Logger GetLogger(this object src, Func<LogFlags>? flagsGetter = null) =>
        Logging.GetLogger(src.GetType().Name, flagsGetter);

    public static void Debug(this object src, string message) => src.GetLogger().Debug(message);

    public static void Info(this object src, string message) => src.GetLogger().Info(message);

    public static void Warning(this object src, string message) => src.GetLogger().Warning(message);

    public static void Error(this object src, string message) => src.GetLogger().Error(message);

    /// <summary>Writes to the platform's exception log, whatever the flags say.</summary>
    public static void Log(this Exception exception) => Quivren.Engine.Log.Exception(exception);
}
