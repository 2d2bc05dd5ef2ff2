namespace Behaviours;

/// <summary>A vehicle on a path, which a level's events can start and stop.</summary>
public abstract class VehicleBehaviour : Component
{
    private const float CruisingSpeed = 2;

    public VehicleType vehicleType { get; init; }

    public bool isEnemy { get; init; } = true;

    public splineMove? vehicleMove { get; private set; }

    public void StartStop(bool starter) => vehicleMove?.ChangeSpeed(starter ? CruisingSpeed : 0);

    protected override void OnFirstFrame() => vehicleMove = Node.Find<splineMove>();
}
