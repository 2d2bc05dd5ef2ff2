using System.Runtime.InteropServices;
using System.Text.Json;

namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>An ad object that speaks to the SDK itself, for one unit id: it guards loads and turns callbacks into records.</summary>
public abstract partial class AdUnit(AdKind kind, UnitVoice voice) : AdBase
{
    private const string MediationSource = "AppLovin";

    private AdDTO? _data;
    private AdErrorDTO? _errorData;
    private Action<AdNotice>? _listener;

    public abstract string AdUnitId { get; }

    public bool Initialized { get; private set; }

    /// <summary>The custom data that goes with every ad.</summary>
    public OrderedDictionary<string, string> ExtraParameters { get; } = new()
    {
        ["app_version"] = Product.Version,
        ["device_model"] = $"Desktop {RuntimeInformation.OSArchitecture}",
        ["os_version"] = RuntimeInformation.OSDescription,
    };

    /// <summary>The mediation service's configuration.</summary>
    public ApplovinMediationServiceConfig ServiceConfig => Adapter.ServiceConfig;

    /// <summary>The mediation service's logger: every line of an ad object goes through it.</summary>
    public Logger Logger => Adapter.Logger;

    public override bool Enabled => !string.IsNullOrEmpty(AdUnitId);
    public override bool IsLoading => Loading;
    public override bool IsShowing => Showing;
    public override AdDTO? Data => _data;
    public override AdRevenueDTO? RevenueData => RevenueRecord;
    public override AdErrorDTO? ErrorData => _errorData;

    protected AdKind Kind => kind;
    protected LoadGate Gate { get; } = new();
    protected bool Loading { get; set; }
    protected bool Showing { get; set; }
    protected AdRevenueDTO? RevenueRecord { get; set; }
    protected string CustomData => JsonSerializer.Serialize(ExtraParameters);
    protected virtual bool KeepsNetworkPlacement => true;

    public sealed override void Initialize()
    {
        LogStart("Attempt to initialize");
        if (Initialized)
        {
            return;
        }

        Initialized = true;
        LogStart("Initializing");

        // The listener runs on the SDK's thread, where it may only choose and queue.
        var dispatcher = MainThreadDispatcher.Instance;
        _listener = notice =>
        {
            if (notice.Kind == kind && Accepts(notice.UnitId))
            {
                dispatcher.Enqueue(() => Receive(notice));
            }
        };
        Adapter.Sdk.Noticed += _listener;
    }

    public sealed override void Load()
    {
        NarrateLoad($"Load requested for {AdUnitId}");
        if (Gate.Defers())
        {
            NarrateLoad($"Load blocked for {AdUnitId}");
        }
        else if (IsLoaded || IsLoading)
        {
            NarrateLoad($"IsLoading: {IsLoading}, IsLoaded: {IsLoaded} {AdUnitId}");
        }
        else if (!Enabled)
        {
            Write(voice.FailureLevel, voice.Tag + voice.InvalidId);
        }
        else
        {
            NarrateLoad($"Starting load for {AdUnitId}");
            (_data, _errorData, RevenueRecord) = (NewRecord(), new AdErrorDTO(), new AdRevenueDTO());
            Request();
        }
    }

    /// <summary>Asks the SDK for an ad, once the guards have passed and the records are new.</summary>
    protected abstract void Request();

    /// <summary>Whether a callback for this unit id is this object's. Asked on the SDK's thread.</summary>
    protected virtual bool Accepts(string unitId) => true;

    protected void StopListening() => Adapter.Sdk.Noticed -= _listener;

    protected AdDTO NewRecord() => new()
    {
        Id = AdUnitId,
        MediationSource = MediationSource,
        Format = kind switch
        {
            AdKind.Banner => "BANNER",
            AdKind.Rectangle => "MREC",
            AdKind.Interstitial => "INTER",
            AdKind.Rewarded => "REWARDED",
            _ => "APPOPEN",
        },
    };
}
