namespace Behaviours;

/// <summary>What a vehicle moves on.</summary>
public enum VehicleType
{
    Land = 0,
    Air = 1,
    Sea = 2,
}
