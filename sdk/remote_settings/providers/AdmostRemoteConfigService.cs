/*
 * Reads remote values from AdNetwork.Current, handing it the bound field's default as the fallback
 * of each lookup. Initialize waits for CVAdmostBridge under a timeout and passes the bridge's
 * result on. GetValue relies on the defaults that Zephrel collects before it starts the providers.
 */
using System.Globalization;
using CorvaneGames.Bridges;

namespace CorvaneGames.ZephrelModule;

/// <summary>The provider in front of the second ad network's remote configuration. It is up when that network's bridge is.</summary>
public sealed class AdmostRemoteConfigService : RemoteSettingsProvider<AdmostRemoteConfigService>
{
    private Action<InitializationResult>? _setResult;

    public override object? GetValue(Type type, string key)
    {
        if (DefaultOf(key) is not IConvertible fallback)
        {
            // Without a convertible default there is no lookup at all; DefaultOf has already
            // logged a missing one.
            return null;
        }

        var sdk = AdNetwork.Current;
        var culture = CultureInfo.InvariantCulture;
        // Enums are tested first because Type.GetTypeCode answers an enum's underlying type, so
        // the switch would return a plain number. An Int32 is read as a long and wrapped, so
        // 4294967297 gives 1.
        return type.IsEnum ? Enum.ToObject(type, sdk.Get(key, fallback.ToInt64(culture))) : Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => sdk.Get(key, fallback.ToBoolean(culture)),
            TypeCode.Int32 => unchecked((int)sdk.Get(key, fallback.ToInt64(culture))),
            TypeCode.Int64 => sdk.Get(key, fallback.ToInt64(culture)),
            TypeCode.Single => (float)sdk.Get(key, fallback.ToDouble(culture)),
            TypeCode.Double => sdk.Get(key, fallback.ToDouble(culture)),
            _ => sdk.GetString(key, fallback.ToString(culture)),
        };
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _setResult = setResult;
        StartTimeout();
        CVAdmostBridge.Instance.WhenReady(result =>
        {
            StopTimeout();
            setResult(result);
        });
    }

    protected override void OnTimeout()
    {
        StopTimeout();
        Logger.Error("Timeout");
        _setResult?.Invoke(InitializationResult.FailedToInitialize);
    }
}
