namespace Models;

/// <summary>The defaults for one type of item.</summary>
public sealed record ItemSettings(string defaultWeaponId, string defaultArmorId, float rotationSpeed);
