namespace Quivren.Engine;

/// <summary>Something that cameras see while it is enabled.</summary>
public abstract class Drawable : Component
{
    protected override void OnEnabled() => RenderList.Current.Drawables.Add(this);

    protected override void OnDisabled() => RenderList.Current.Drawables.Remove(this);
}
