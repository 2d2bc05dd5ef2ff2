using System.Text.Json.Serialization;

namespace CorvaneGames.DataUsageConsent;

/// <summary>The geolocation endpoint's answer.</summary>
internal sealed record EEAInfo([property: JsonPropertyName("is_request_in_eea_or_unknown")] bool IsInEeaOrUnknown);
