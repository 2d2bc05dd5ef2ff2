namespace Quivren.Engine;

/// <summary>
/// A set apart from the world, such as a shop's showroom. Cameras under this node see only what is under it, in its own
/// lights and atmosphere, and no other camera sees any of it.
/// </summary>
public sealed class Stage : Component
{
    public Atmosphere Atmosphere { get; init; } = new();

    /// <summary>The stage that a component stands on, or null in the world.</summary>
    public static Stage? Of(Component component)
    {
        foreach (var stage in RenderList.Current.Stages)
        {
            if (component.Node.IsUnder(stage.Node))
            {
                return stage;
            }
        }

        return null;
    }

    protected override void OnEnabled() => RenderList.Current.Stages.Add(this);

    protected override void OnDisabled() => RenderList.Current.Stages.Remove(this);
}
