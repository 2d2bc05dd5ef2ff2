namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>What every ad object of the adapter works with.</summary>
internal static class Adapter
{
    public static AdMediation Sdk => AdMediation.Current;

    public static Logger Logger => ApplovinMediationService.Instance.Logger;

    /// <summary>Without the file every unit id is empty, and so every format is disabled.</summary>
    public static ApplovinMediationServiceConfig ServiceConfig =>
        ApplovinMediationService.Instance.ServiceConfig ?? Run.Current.State<ApplovinMediationServiceConfig>();
}
