namespace Managers;

/// <summary>
/// What a thing that an arrow hits is, or is made of. It picks the sound, the effect and the row of the targets panel.
/// </summary>
public enum HitObjectType
{
    Default = 0,
    Human = 1,
    Wood = 2,
    Metal = 3,
    Glass = 4,
    Baloon = 5,
    Wall = 6,
    Ground = 7,
    Rock = 8,
    Fire = 9,
    Explosion = 10,
    Building = 11,
    Tank = 12,
    Car = 13,
    Heli = 14,
    Air = 15,
    Truck = 16,
    Ship = 17,
    Train = 18,
}
