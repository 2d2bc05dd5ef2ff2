namespace Managers;

/// <summary>The badges for special shots.</summary>
public enum IconState
{
    Default,
    HeadShot,
    ArmorShot,
    Explosion,
    OneShotTwoKill,
}
