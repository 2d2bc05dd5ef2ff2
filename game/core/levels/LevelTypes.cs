namespace Behaviours;

/// <summary>A level's time of day. <see cref="Tutorial"/> leaves the sky and the light's strength as they are.</summary>
public enum LevelTypes
{
    Tutorial,
    Day,
    Night,
    NightVision,
}
