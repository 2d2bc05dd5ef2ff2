namespace Managers;

/// <summary>What an information card is about.</summary>
public enum missionInfoState
{
    Hostage,
    Chest,
    Trap,
    ArmorEnemy,
    PrisonEnemy,
    Car,
    Heli,
    Building,
    Tank,
    Air,
    Ship,
    Train,
    None,
}
