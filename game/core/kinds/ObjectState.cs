namespace Managers;

/// <summary>Whose side a vehicle or a building is on.</summary>
public enum ObjectState
{
    None = 0,
    Enemy = 1,
    Innocent = 2,
}
