namespace CorvaneGames.Kestrine;

/// <summary>A module's configuration asset, loaded from "Config/" and its type's name.</summary>
public abstract class ModuleConfig
{
    public bool OverrideLogFlagsToAllOnDebugMode { get; set; } = true;

    /// <summary>The module's start hook starts it; otherwise the boot does.</summary>
    public bool AutoInitialize { get; set; }

    public abstract bool Enabled { get; set; }

    public abstract LogFlags LogFlags { get; set; }

    public abstract bool InternetRequired { get; }
}
