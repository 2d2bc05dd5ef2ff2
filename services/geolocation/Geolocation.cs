namespace Quivren.Services;

/// <summary>The endpoint that says whether the device is in the European Economic Area.</summary>
public abstract class Geolocation : OutsideService<Geolocation, LocalGeolocation>
{
    /// <summary>Answers a JSON object with the member <c>is_request_in_eea_or_unknown</c>, on the main thread.</summary>
    public abstract void Request(string address, Action<TextAnswer> done);
}
