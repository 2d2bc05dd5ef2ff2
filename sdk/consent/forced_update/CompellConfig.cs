using CorvaneGames.ZephrelModule;

namespace CorvaneGames.CompellModule;

/// <summary>The lowest version that may run without being asked to update, and where the update is found.</summary>
public sealed class CompellConfig : ModuleConfig
{
    [RemoteSetting("compellEnabled", useAsDefault: true)]
    public override bool Enabled { get; set; } = true;

    [RemoteSetting("compellLogFlags", useAsDefault: true)]
    public override LogFlags LogFlags { get; set; } = LogFlags.Error;

    /// <summary>The popup cannot be skipped.</summary>
    [RemoteSetting("forceUpdate", useAsDefault: true)]
    public bool ForceUpdate { get; set; }

    /// <summary>Two to four numbers separated by dots; any other text never shows the popup.</summary>
    [RemoteSetting("minimumVersion", useAsDefault: true)]
    public string MinimumVersion { get; set; } = "";

    /// <summary>The resource path of the popup's template.</summary>
    public string PopupPrefab { get; set; } = "";

    /// <summary>Opened from the debug page only.</summary>
    public string AppStoreLink { get; set; } = "";

    /// <summary>Opened by the popup, on every platform.</summary>
    public string PlayStoreLink { get; set; } = "";

    public override bool InternetRequired => true;
}
