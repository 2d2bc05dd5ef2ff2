namespace Quivren.Content;

/// <summary>The vehicles that a level can place. All but the two civilian cars are the enemy's, and count on the targets panel.</summary>
public enum VehicleKind
{
    /// <summary>Two arrows blow it up. The others are blown up by the red fuel drum that they carry.</summary>
    Car,

    CivilianCar,
    PoliceCar,
    Truck,
    Tank,
    Helicopter,
    Aeroplane,
    Ship,
    Train,
    Building,
}
