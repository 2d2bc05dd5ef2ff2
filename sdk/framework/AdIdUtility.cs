namespace CorvaneGames.Kestrine;

/// <summary>The device's advertising id.</summary>
public static class AdIdUtility
{
    /// <summary>Calls back later, possibly on another thread, with the id or with nothing.</summary>
    public static void FetchAndDo(Action<string?> callback) => Attribution.Current.FetchAdvertisingId(callback);
}
