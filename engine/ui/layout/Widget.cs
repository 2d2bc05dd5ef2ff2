namespace Quivren.Engine.UI;

/// <summary>A component of a node that has a <see cref="UiRect"/>.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => field ??= Node.Get<UiRect>();

    /// <summary>Sizes this node or places its children. Called in every frame, after the children have been laid out.</summary>
    protected internal virtual void Arrange()
    {
    }
}
