namespace Quivren;

/// <summary>
/// Has the camera on its node look past the arrow at its target, and drop behind in time to show the whole of what is hit.
/// </summary>
public sealed class ArrowChase : Component
{
    private const float StandOff = 8.5f;
    private const float LookAhead = 12;
    private const float LongestChase = 45;

    protected override void OnLateFrame()
    {
        var camera = Node.Get<VirtualCamera>();
        var arrow = camera.LookAt?.Find<AsBullet>();
        camera.LookOffset = arrow is { IsInFlight: true }
            ? arrow.Node.Forward * MathF.Min(arrow.DistanceToMark, LookAhead)
            : Vector3.Zero;
        if (camera.Age > 0 && arrow is not null)
        {
            bool intoTheBlue = arrow.MarkedNode is null && Vector3.Distance(arrow.Node.Position, arrow.pointShoot) > LongestChase;
            if (intoTheBlue || arrow.DistanceToMark < arrow.StandOff(least: StandOff))
            {
                camera.Follow = null;
            }
        }
    }
}
