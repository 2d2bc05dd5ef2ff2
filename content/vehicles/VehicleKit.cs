/*
 * Turns a level entry into a working vehicle. Build looks up the design, adds the model while
 * FitPart equips each part by its name, and then lets Drive choose what moves it. Hit handling
 * follows, with MakeWreckable for all but civilians, and the seats are made last. The order
 * matters, because Drive may turn the node, and both the fuel drum and the seats are placed from
 * its final rotation.
 */
namespace Quivren.Content;

/// <summary>Wires the vehicles' models to the game.</summary>
internal static partial class VehicleKit
{
    private const float Kilograms = 1500;
    private const float EngineVolume = 0.45f;

    // Two arrows: the first makes it smoke, the second takes it below zero.
    private const int CarHealth = 19;

    /// <summary>
    /// Reads the same list that Build makes its seats from, so the two counts agree.
    /// </summary>
    public static int SeatsOf(VehicleKind kind) => VehicleDesign.Of(kind).Model.Seats.Count;

    /// <returns>Its seats.</returns>
    public static IReadOnlyList<SceneNode> Build(SceneNode level, VehicleEntry entry)
    {
        var design = VehicleDesign.Of(entry.Vehicle);
        var node = level.AddChild(entry.Vehicle.ToString(), entry.At);
        node.LocalRotation = entry.Vehicle == VehicleKind.Building ? entry.Rotation : entry.Facing;
        design.Model.AddTo(node, (part, model) => FitPart(node, part, model));
        bool civilian = entry.Vehicle is VehicleKind.CivilianCar or VehicleKind.PoliceCar;
        // A parked vehicle other than a helicopter has no engine source, and Hit_Vehicle is then
        // given null.
        var engine = entry.Route.Count > 0 || entry.Vehicle == VehicleKind.Helicopter
            ? node.Add(new AudioSource { Clip = design.Engine, Loop = true, Volume = EngineVolume, PlayWhenEnabled = true })
            : null;
        if (entry.Vehicle == VehicleKind.Building)
        {
            // Has to stay the last collider added to the node, since BurnOut finds it by that
            // position.
            node.Add(new BoxCollider { Center = new Vector3(0, 2.45f, 0), Size = new Vector3(6.2f, 4.1f, 6.2f) });
        }
        else
        {
            node.Held(Kilograms);
        }

        Drive(level, node, entry);
        // A Car takes its hits through the Hit_Car that MakeWreckable adds.
        if (entry.Vehicle != VehicleKind.Car)
        {
            node.Add(new Hit_Vehicle
            {
                vehicleType = design.Row,
                objectState = civilian ? ObjectState.Innocent : ObjectState.Enemy,
                vehicleSource = engine,
            });
        }

        if (entry.Vehicle == VehicleKind.PoliceCar)
        {
            node.Add<PoliceController>();
        }

        if (!civilian)
        {
            MakeWreckable(level, node, entry.Vehicle, design);
        }

        return [.. design.Model.Seats.Select(seat => Seat(node, seat, entry))];
    }

    /// <summary>
    /// The root counts as "Hull" whatever its model is called. A train's engine and second wagon
    /// are children, so their blocks go onto the root at their own offset and the whole train is
    /// one solid. A name not listed here, such as "Muzzle", gets nothing.
    /// </summary>
    private static void FitPart(SceneNode vehicle, SceneNode part, PropModel model)
    {
        switch (part == vehicle ? "Hull" : model.Name)
        {
            case "Hull" or "Train" or "Wagon" or "Turret":
                vehicle.Solid(model, model.Offset);
                break;
            case "Wheel":
                // Half the height is the radius, by which RollingWheel divides the distance
                // travelled.
                part.Add(new RollingWheel { Radius = model.Shape.Extent.Size.Y / 2 });
                break;
            case "Rotor":
                part.Add(new Rotator { currRotSpeedY = 900 });
                break;
            case "Tail rotor":
                part.Add(new Rotator { currRotSpeedX = 1400 });
                break;
            case "Propeller":
                part.Add(new Rotator { currRotSpeedZ = 1400 });
                break;
            case "Bonnet" or "Door" or "Bumper" or "Cargo" or "Chunk":
                // Out of the arrows' way, and no obstacle to the hull, until it comes off.
                part.Layer = Layers.IgnoreRaycast;
                // The Body made here is what MakeWreckable and the Hit_Car rows look for. BurnOut
                // later makes the trigger solid.
                part.Solid(model, trigger: true).Held(30);
                break;
        }
    }

    /// <summary>Riders face the archer as the vehicle starts out.</summary>
    private static SceneNode Seat(SceneNode vehicle, Vector3 place, VehicleEntry entry)
    {
        var seat = vehicle.AddChild("Seat", place);
        // With several waypoints the seat copies the vehicle's rotation, so Drive must have run.
        // Otherwise it faces a fixed way in the world, however the vehicle stands.
        seat.Rotation = entry.Route.Count > 1 ? vehicle.Rotation : Quaternion.Euler(0, 180, 0);
        return seat;
    }

    /// <summary>
    /// No waypoint means no mover. A single one, or any route of a ship or train, goes to Shuttle;
    /// longer routes get a pilot in the air or a driver on the ground.
    /// </summary>
    private static void Drive(SceneNode level, SceneNode node, VehicleEntry entry)
    {
        if (entry.Route.Count == 0)
        {
            return;
        }

        bool flies = entry.Vehicle is VehicleKind.Helicopter or VehicleKind.Aeroplane;
        bool hovers = flies && entry.Route.Count == 1;
        // Only a helicopter or aeroplane with a single waypoint keeps the facing from Build.
        node.Rotation = hovers ? node.Rotation : Quaternion.LookAlong((entry.Route[0] - entry.At).Flat);
        if (entry.Route.Count == 1 || entry.Vehicle is VehicleKind.Ship or VehicleKind.Train)
        {
            Shuttle(level, node, entry, hovers);
        }
        else if (flies)
        {
            // The starting point is put last, so that the circuit leads back to it.
            node.Add(new AircraftPilot
            {
                Circuit = new Circuit([.. entry.Route, entry.At], AircraftPilot.TurningRadius + 1),
                Speed = entry.Speed,
            });
        }
        else
        {
            node.Add(new CarController { TopSpeed = entry.Speed });
            node.Add(new CarDriver { Circuit = new Circuit([.. entry.Route, entry.At], CarController.TurningRadius + 1) });
        }
    }

    private static void Shuttle(SceneNode level, SceneNode node, VehicleEntry entry, bool hovers)
    {
        const float TurnaroundSeconds = 1.5f;
        bool round = entry.Route.Count > 1;
        // The points hang under the level, as they would travel along with the vehicle if they
        // were its children.
        var route = level.AddChild("Route");
        var mover = node.Add(new splineMove
        {
            pathContainer = route.Add(new PathManager
            {
                waypoints = [.. entry.Route.Prepend(entry.At).Select(point => route.AddChild("Point", point))],
            }),
            speed = entry.Speed,
            onStart = true,
            curved = round,
            loopType = round ? splineMove.LoopType.loop : splineMove.LoopType.yoyo,
            facing = hovers ? PathFacing.Unturned : PathFacing.Heading,
            events = round ? [] : [new(), new()],
        });
        // A single waypoint makes a path of two points, and so two events, each pausing the mover
        // at its end. A round route has an empty list and never pauses.
        mover.events.ForEach(end => end.Raised += () => mover.Pause(TurnaroundSeconds));
        node.Add(new VehicleController
        {
            vehicleType = hovers ? VehicleType.Air : entry.Vehicle == VehicleKind.Ship ? VehicleType.Sea : VehicleType.Land,
            isEnemy = entry.Vehicle is not (VehicleKind.CivilianCar or VehicleKind.PoliceCar),
        });
    }
}
