namespace Controller;

/// <summary>The plain <see cref="VehicleBehaviour"/>.</summary>
public sealed class VehicleController : VehicleBehaviour;
