namespace Quivren.Engine;

/// <summary>
/// Reworks a camera's finished picture while it is enabled: that of the camera on its node, or else the main camera's.
/// </summary>
public abstract class ScreenEffect : Component
{
    /// <summary>Called after each render. Whatever it leaves in <paramref name="destination"/> is what is shown.</summary>
    public abstract void Draw(IImageProcessor processor, IImage source, IImage destination);

    protected override void OnEnabled() => RenderList.Current.Effects.Add(this);

    protected override void OnDisabled() => RenderList.Current.Effects.Remove(this);
}
