namespace Quivren;

/// <summary>The recipe for one kind of arrow. Its top node carries an <see cref="AsBullet"/> of that kind.</summary>
public sealed class ArrowTemplate(ArrowType type, Action<SceneNode> build) : Template(type.ToString(), build)
{
    public ArrowType arrowType => type;
}
