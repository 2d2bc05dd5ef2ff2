using CorvaneGames.ZephrelModule;

namespace CorvaneGames.GameUtilities;

/// <summary>The settings of the SDK's start-up sequencer, its player data and its level utilities.</summary>
public sealed class GameConfig
{
    [RemoteSetting("gameLogFlags")]
    public LogFlags LogFlags { get; set; } = LogFlags.Error;

    public bool OverrideLogFlagsToAllOnDebugMode { get; set; } = true;

    public DataType DataType { get; set; } = DataType.Preferences;

    /// <summary>Writes the player data at every change; otherwise on the global save event.</summary>
    public bool AutoSave { get; set; }

    public bool DisableAutoLoadNextSceneOnDebug { get; set; }

    /// <summary>The number of the game scene, which the sequencer loads.</summary>
    [RemoteSetting("gameSceneId")]
    public int SceneId { get; set; } = 1;

    [RemoteSetting("openDebugMenuOnTestDevices")]
    public bool OpenDebugMenuOnTestDevices { get; set; }

    /// <summary>The advertising ids of the test devices.</summary>
    [RemoteSetting("gameTestDeviceIds", parser: RemoteSettingAttribute.Parser.JSON)]
    public string[] TestDeviceIds { get; set; } = [];

    /// <summary>The run's configuration; without an asset, the defaults with every log level on.</summary>
    internal static GameConfig Current =>
        CVUtility.LoadConfig<GameConfig>() ?? Assets.Shared(nameof(GameConfig), () => new GameConfig { LogFlags = LogFlags.All });

    internal static Logger LoggerFor(string prefix) => Logging.GetLogger(prefix, () => Current.LogFlags);
}
