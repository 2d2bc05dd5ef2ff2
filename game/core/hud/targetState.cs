namespace Managers;

/// <summary>What a target card shows.</summary>
public enum targetState
{
    Enemy,
    Car,
    Tank,
    Building,
}
