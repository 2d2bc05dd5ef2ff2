namespace Managers;

/// <summary>The rows that the targets panel can have. Vehicles and buildings are named as in <see cref="HitObjectType"/>.</summary>
public enum TargetUIs
{
    Empty,
    Enemy,
    Heli,
    Tank,
    Ship,
    Building,
    Truck,
    Car,
    Air,
    Train,
}
