namespace Managers;

/// <summary>The ways to lose a level.</summary>
public enum LossCause
{
    EndOfLine,
    HostageHit,
    CivilianHit,
    OutOfArrows,
    PlayerDied,
}
