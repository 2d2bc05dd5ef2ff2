namespace Quivren;

/// <summary>Has the camera on its node drop behind the arrow in time to show the whole of what is hit.</summary>
public sealed class ArrowChase : Component
{
    private const float StandOff = 8.5f;
    private const float BlastStandOff = 15;
    private const float LongestChase = 45;

    protected override void OnLateFrame()
    {
        var camera = Node.Get<VirtualCamera>();
        if (camera.Age > 0 && camera.Follow?.Find<AsBullet>() is { } arrow)
        {
            bool blast = arrow.arrowType == ArrowType.ExplosiveArrow || arrow.MarkedNode?.Tag is Tags.ExplosionObject or Tags.Trap;
            bool intoTheBlue = arrow.MarkedNode is null && Vector3.Distance(arrow.Node.Position, arrow.pointShoot) > LongestChase;
            if (intoTheBlue || arrow.DistanceToMark < (blast ? BlastStandOff : StandOff))
            {
                camera.Follow = null;
            }
        }
    }
}
