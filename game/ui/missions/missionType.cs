namespace Models;

/// <summary>What a mission counts.</summary>
public enum missionType
{
    Dead,
    HeadShot,
    Explosion,
}
