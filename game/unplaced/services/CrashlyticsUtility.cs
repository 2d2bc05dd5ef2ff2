namespace Quivren;

/// <summary>The keys that crash reports may carry. The game reports none of them, so the setters do nothing.</summary>
public static class CrashlyticsUtility
{
    public const string PlayerInitializeRecovered = nameof(PlayerInitializeRecovered);
    public const string PreviouslySelectedWeapon = nameof(PreviouslySelectedWeapon);
    public const string CurrentlySelectedWeapon = nameof(CurrentlySelectedWeapon);
    public const string LastSpawnedWeaponId = nameof(LastSpawnedWeaponId);
    public const string LastPlayedLevel = nameof(LastPlayedLevel);

    public static void SetInvalidWeaponIdRecovered(bool state) { }

    public static void SetPreviouslySelectedWeapon(string weaponId) { }

    public static void SetCurrentlySelectedWeapon(string weaponId) { }

    public static void SetLastSpawnedWeaponId(string weaponId) { }

    public static void SetLastPlayedLevel(int level) { }
}
