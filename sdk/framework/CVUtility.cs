namespace CorvaneGames.Kestrine;

/// <summary>Finds the SDK's configuration assets.</summary>
public static class CVUtility
{
    /// <summary>The asset that is named after its type under "Config/", if there is one.</summary>
    public static T? LoadConfig<T>()
        where T : class => Assets.FindData<T>(ConfigPath<T>.Value);

    // Configurations are read in per-frame code, which must not build the path each time.
    internal static class ConfigPath<T>
    {
        public static readonly string Value = "Config/" + typeof(T).Name;
    }
}
