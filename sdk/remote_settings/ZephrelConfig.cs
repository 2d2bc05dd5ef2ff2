namespace CorvaneGames.ZephrelModule;

/// <summary>Which provider answers for which remote key.</summary>
public sealed class ZephrelConfig : ModuleConfig
{
    public string defaultProvider = nameof(FirebaseRemoteConfigService);

    /// <summary>Remote key to provider name.</summary>
    public Dictionary<string, string> settingProviderMap = [];

    public override bool Enabled { get; set; } = true;

    public override LogFlags LogFlags { get; set; } = LogFlags.Error;

    public override bool InternetRequired => true;

    /// <summary>The settings objects to bind; <see cref="Zephrel.RegisterConfig"/> adds to it.</summary>
    public List<object?> ConfigLists { get; } = [];

    public void TrimConfigLists() => ConfigLists.RemoveAll(config => config is null);
}
