/*
 * Remembers the node's pose whenever the component is enabled, unless the node is tagged as an
 * enemy, so that Reset can return it there.
 */
namespace Controller;

/// <summary>A police car that can be put back where it started.</summary>
public sealed class PoliceController : Component
{
    public Vector3 selfPosIni { get; private set; }

    public Quaternion selfRotIni { get; private set; } = Quaternion.Identity;

    public void Reset()
    {
        Node.SetPose(selfPosIni, selfRotIni);
        // Kinematic, the body is not pushed off the restored pose by forces.
        Node.Find<Body>()?.Kinematic = true;
    }

    protected override void OnEnabled()
    {
        if (Node.Tag != Tags.Enemy)
        {
            (selfPosIni, selfRotIni) = (Node.Position, Node.Rotation);
        }
    }

    protected override void OnFirstFrame()
    {
        if (Node.Find<AudioSource>() is { } siren)
        {
            AudioManager.Instance.Register(siren);
        }
    }
}
