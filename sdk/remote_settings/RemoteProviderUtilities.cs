namespace CorvaneGames.ZephrelModule;

/// <summary>For tools that edit the remote-settings configuration.</summary>
public static class RemoteProviderUtilities
{
    public static void UpdateRemoteVariable(string variable, string provider) =>
        Zephrel.Config.settingProviderMap[variable] = provider;
}
