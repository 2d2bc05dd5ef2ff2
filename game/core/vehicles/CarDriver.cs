namespace Quivren;

/// <summary>Drives the car on its node round and round a circuit, easing off for the bends.</summary>
public sealed class CarDriver : Component
{
    private const float FullLockDegrees = 30;
    private const float ThrottleInBends = 0.6f;

    public required Circuit Circuit { get; init; }

    protected override void OnFrame()
    {
        var car = Node.Get<CarController>();
        car.Steering = Math.Clamp(Circuit.BearingFrom(Node) / FullLockDegrees, -1, 1);
        car.Throttle = Maths.Lerp(1, ThrottleInBends, MathF.Abs(car.Steering));
    }
}
