namespace Quivren.Engine;

/// <summary>One property of a node that a <see cref="Clip"/> can key. Every value travels as four numbers.</summary>
public sealed class Channel(Func<SceneNode, Vector4> read, Action<SceneNode, Vector4> write)
{
    public static Channel Position { get; } =
        new(node => node.LocalPosition.AsVector4(), (node, value) => node.LocalPosition = value.AsVector3());

    public static Channel Rotation { get; } =
        new(node => node.LocalRotation.AsVector4(), (node, value) => node.LocalRotation = value.AsQuaternion());

    public static Channel Scale { get; } =
        new(node => node.LocalScale.AsVector4(), (node, value) => node.LocalScale = value.AsVector3());

    /// <summary>The node's own switch: on from one half upwards.</summary>
    public static Channel Shown { get; } = Number(node => node.Active ? 1 : 0, (node, value) => node.Active = value >= 0.5f);

    /// <summary>
    /// A channel for one number of a component, such as an opacity. Keep it: clips share a slot only if they share it.
    /// </summary>
    public static Channel Number(Func<SceneNode, float> read, Action<SceneNode, float> write) =>
        new(node => new Vector4(read(node)), (node, value) => write(node, value.X));

    internal Vector4 Read(SceneNode node) => read(node);

    internal void Write(SceneNode node, Vector4 value) => write(node, value);

    internal Vector4 Mix(Vector4 from, Vector4 to, float share) =>
        this == Rotation
            ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4()
            : Vector4.Lerp(from, to, share);
}
