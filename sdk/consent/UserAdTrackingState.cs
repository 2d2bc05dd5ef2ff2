namespace CorvaneGames.DataUsageConsent;

/// <summary>The user's answer to the system's own question about tracking, on platforms that ask it.</summary>
public enum UserAdTrackingState
{
    Unknown = 0,
    NotAllowed = 1,
    Allowed = 2,
}
