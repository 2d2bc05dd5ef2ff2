namespace Quivren.Engine;

/// <summary>Everything enabled in the run that has to do with the picture, each kind in the order it was enabled.</summary>
public sealed class RenderList
{
    public static RenderList Current => Run.Current.State<RenderList>();

    public List<Drawable> Drawables { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<Camera> Cameras { get; } = [];

    public List<Stage> Stages { get; } = [];

    public List<ScreenEffect> Effects { get; } = [];
}
