/*
 * Takes each queued SDK callback through Receive, which logs it and passes it to Handle, and from
 * there to the method for its type. Those methods update the state and records that Load replaced,
 * then raise the events. Listeners may start a new load from inside an event, so the record at
 * hand is fetched before any event is raised.
 */
using System.Globalization;

namespace CorvaneGames.LumoraModule.Services.Applovin;

// The SDK's callbacks, on the main thread.
public abstract partial class AdUnit
{
    /// <summary>The record that a callback is about. One can arrive before any load.</summary>
    protected AdDTO CurrentRecord => _data ??= NewRecord();

    protected virtual void Handle(AdNotice notice)
    {
        // A notice that lacks the payload its case asks for matches nothing here and is dropped
        // after logging.
        switch (notice)
        {
            case { Type: AdNoticeType.Loaded, Ad: { } ad }:
                HandleLoaded(ad);
                break;
            case { Type: AdNoticeType.LoadFailed, Failure: { } failure }:
                HandleLoadFailed(failure);
                break;
            case { Type: AdNoticeType.RevenuePaid, Ad: { } ad }:
                HandleRevenue(ad);
                break;
            case { Type: AdNoticeType.Clicked }:
                OnClicked();
                break;
        }
    }

    protected virtual void HandleLoaded(AdDetails ad)
    {
        // Held in a local because a listener of OnLoaded may start a load that replaces _data; the
        // details below still go to the ad that loaded.
        var record = CurrentRecord;
        Loading = false;
        OnLoaded();
        OnLoadedStatusChanged();

        record.EndLoadingTime = Time.UtcNow;
        record.Id = ad.UnitId;
        record.Tag = ad.Placement;
        record.Format = ad.Format;
        record.Source = ad.Network;
        record.Country = Adapter.Sdk.CountryCode;
        record.CreativeId = ad.CreativeId;
        record.WaterfallLatency = ad.LatencyMilliseconds;
        if (KeepsNetworkPlacement)
        {
            record.NetworkPlacement = ad.NetworkPlacement;
        }

        OnAdDataObtained(record);
    }

    protected virtual void HandleLoadFailed(AdFailure failure)
    {
        // Cleared before the failure is raised, or a listener that retries at once would be turned
        // away by the IsLoading guard in Load.
        Loading = false;
        ReportFailure(CurrentRecord, OnFailedToLoad, AdOpError.Load, failure);
    }

    protected virtual void HandleRevenue(AdDetails ad)
    {
        // Load normally makes this record; the fallback serves a callback that arrives before any
        // load.
        RevenueRecord ??= new AdRevenueDTO();
        RevenueRecord.Revenue = ad.Revenue;
        OnRevenueDataObtained(CurrentRecord, RevenueRecord);
    }

    /// <summary>Reports on the record of the ad that failed, even when a listener of the failure starts the next load.</summary>
    protected void ReportFailure(AdDTO record, Action raiseFailure, AdOpError operation, AdFailure failure)
    {
        raiseFailure();
        var error = new AdErrorDTO { OpType = operation, Reason = failure.Code.ToString(CultureInfo.InvariantCulture) };
        // If a listener has already started the next load, _data is a new record and _errorData
        // belongs to it, so this error goes only to OnErrorDataObtained.
        if (_data is null || _data == record)
        {
            _errorData = error;
        }

        record.EndLoadingTime = Time.UtcNow;
        OnErrorDataObtained(record, error);
    }

    private void Receive(AdNotice notice)
    {
        LogNotice(notice);
        Handle(notice);
    }
}
