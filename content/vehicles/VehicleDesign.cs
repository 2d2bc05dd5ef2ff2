namespace Quivren.Content;

/// <summary>What tells one kind of vehicle from another.</summary>
/// <param name="Model">Its looks.</param>
/// <param name="Row">Its row on the targets panel, and the sound of an arrow on it.</param>
/// <param name="Engine">What it sounds like while it moves.</param>
/// <param name="Fuel">Where its fuel drum stands, if it has one.</param>
internal sealed record VehicleDesign(PropModel Model, HitObjectType Row, AudioClip? Engine, Vector3? Fuel = null)
{
    public static VehicleDesign Of(VehicleKind kind) => kind switch
    {
        VehicleKind.Car => new(VehicleModels.Car, HitObjectType.Car, Sounds.CarLoop),
        VehicleKind.CivilianCar => new(VehicleModels.CivilianCar, HitObjectType.Car, Sounds.CarLoop),
        VehicleKind.PoliceCar => new(VehicleModels.PoliceCar, HitObjectType.Car, Sounds.SirenLoop),
        VehicleKind.Truck => new(VehicleModels.Truck, HitObjectType.Truck, Sounds.TruckLoop, new(0, 2.55f, 1.3f)),
        VehicleKind.Tank => new(VehicleModels.Tank, HitObjectType.Tank, Sounds.TankLoop, new(1.15f, 1.15f, 2.1f)),
        VehicleKind.Helicopter => new(VehicleModels.Helicopter, HitObjectType.Heli, Sounds.HelicopterLoop, new(0, -0.8f, -1.4f)),
        VehicleKind.Aeroplane => new(VehicleModels.Aeroplane, HitObjectType.Air, Sounds.AeroplaneLoop, new(0, -0.25f, 0.4f)),
        VehicleKind.Ship => new(VehicleModels.Ship, HitObjectType.Ship, Sounds.ShipLoop, new(0, 1.6f, -6.7f)),
        VehicleKind.Train => new(Train, HitObjectType.Train, Sounds.TrainLoop, new(0, 1.33f, 0)),
        _ => new(PropModels.Building, HitObjectType.Building, null, new(1.6f, 0, -3.9f)),
    };

    /// <summary>A wagon between the engine and another wagon, with two seats on each wagon.</summary>
    private static PropModel Train
    {
        get
        {
            const float Length = VehicleModels.CarriageLength;
            var wagon = VehicleModels.FlatWagon;
            var ends = wagon.Seats.Take(2).ToList();
            return wagon.With(VehicleModels.TrainEngine.At(0, 0, Length), wagon.At(0, 0, -Length))
                .Seating([.. ends.Concat(ends.Select(seat => seat - (Vector3.Forward * Length))).Select(seat => (Spot)seat)]);
        }
    }
}
