namespace Quivren.Engine;

// Metres; X right, Y up, Z forward. The world pose is worked out when it is next read.
public sealed partial class SceneNode
{
    private bool _stale = true;
    private Matrix4x4 _world;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;
    private int _poseVersion;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>The local rotation in degrees, applied Z, X, Y; read back in 0 to 360.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = _parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh._worldRotation;
        set => LocalRotation = Quaternion.Normalize(_parent is null ? value : Quaternion.Conjugate(_parent.Rotation) * value);
    }

    /// <summary>The product of the scales from the top down; exact unless a turned node lies under an unevenly scaled one.</summary>
    public Vector3 WorldScale => Fresh._worldScale;

    /// <summary>Local to world, for row vectors as System.Numerics has them.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Fresh._world;

    /// <summary>Differs from an earlier reading if this node, or one above it, has been moved since.</summary>
    public int PoseVersion => Fresh._poseVersion;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Right => Rotation * Vector3.UnitX;

    private SceneNode Fresh
    {
        get
        {
            if (_stale)
            {
                WorkOutWorldPose();
            }

            return this;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Puts the node on its parent, unturned and at scale 1.</summary>
    public void ResetLocalPose() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Turns the forward axis to a world point, keeping the top up.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
        {
            Rotation = Quaternion.LookAlong(point - Position);
        }
    }

    /// <summary>Turns the node about its own axes, in degrees.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(degrees));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) => DivideScale(Quaternion.Conjugate(Rotation) * (worldPoint - Position), WorldScale);

    // A node scaled to nothing, as a popup is while it opens, must not spread infinities.
    private static Vector3 DivideScale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), value, value / scale);

    private void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (!current.Equals(value))
        {
            current = value;
            Moved();
        }
    }

    private void Moved()
    {
        // A stale node has only stale nodes under it.
        if (_stale)
        {
            return;
        }

        _stale = true;
        foreach (var child in _children)
        {
            child.Moved();
        }
    }

    private void WorkOutWorldPose()
    {
        _world = Matrix4x4.CreateFromQuaternion(LocalRotation);
        _world.X *= LocalScale.X;
        _world.Y *= LocalScale.Y;
        _world.Z *= LocalScale.Z;
        _world.Translation = LocalPosition;
        (_worldRotation, _worldScale) = (LocalRotation, LocalScale);
        if (_parent is not null)
        {
            _world *= _parent.WorldMatrix;
            _worldRotation = _parent._worldRotation * LocalRotation;
            _worldScale *= _parent._worldScale;
        }

        _poseVersion++;
        _stale = false;
    }
}
