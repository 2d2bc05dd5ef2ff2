namespace Quivren.Content;

/// <summary>Rolls its node about X by as far as the vehicle has moved.</summary>
internal sealed class RollingWheel : Component
{
    private Vector3 _before;

    public required float Radius { get; init; }

    protected override void OnFirstFrame() => _before = Node.Position;

    protected override void OnLateFrame()
    {
        float metres = Vector3.Dot(Node.Position - _before, Node.Parent?.Forward ?? Vector3.Zero);
        _before = Node.Position;
        if (metres != 0)
        {
            Node.Turn(Vector3.Right * float.RadiansToDegrees(metres / Radius));
        }
    }
}
