namespace Quivren.Engine.UI;

/// <summary>Fades its node and all under it. What cannot be seen at all does not take the pointer either.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;
}
