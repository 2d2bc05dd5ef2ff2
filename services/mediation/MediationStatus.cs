namespace Quivren.Services;

/// <summary>How the mediation service's start went.</summary>
public sealed record MediationStatus(bool Succeeded, string ConsentState, string CountryCode);
