namespace Models;

/// <summary>The defaults for a weapon that is not carried.</summary>
public sealed record StationaryWeaponSettings(string defaultWeaponId, float rotationSpeed);
