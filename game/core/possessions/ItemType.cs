namespace Enumerations;

/// <summary>The kinds of equipment that have settings of their own.</summary>
public enum ItemType
{
    SniperGun,
    Armor,
}
