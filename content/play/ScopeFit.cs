namespace Quivren.Content;

/// <summary>Enlarges the scope's overlay, which is drawn for the width of an upright window, in a window that is wider.</summary>
internal sealed class ScopeFit : Component
{
    private const float UprightAspect = 9f / 16;
    private const float LargestScale = 1.6f;

    protected override void OnLateFrame() =>
        Node.LocalScale = new Vector3(Math.Clamp(Screen.Aspect / UprightAspect, 1, LargestScale));
}
