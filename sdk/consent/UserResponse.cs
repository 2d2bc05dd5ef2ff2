namespace CorvaneGames.DataUsageConsent;

/// <summary>The user's stored answer to the question of consent.</summary>
public enum UserResponse
{
    Unknown = 0,
    Yes = 1,
    No = 2,
}
