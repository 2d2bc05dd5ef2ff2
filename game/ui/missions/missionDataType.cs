namespace Models;

/// <summary>Which set of missions the panel runs. Only the arrow missions exist.</summary>
public enum missionDataType
{
    ArrowMission,
    Default,
}
