namespace Quivren.Content;

/// <summary>Grows a tappable node under the pointer and shrinks it while it is pressed.</summary>
public sealed class PressScale : Component
{
    private const float HoveredScale = 1.05f;
    private const float PressedScale = 0.94f;
    private const float SharePerSecond = 1.2f;

    private float _scale = 1;

    protected override void OnLateFrame()
    {
        var ready = UiPointer.Hovered == Node && UiPointer.IsInteractable(Node);
        var target = !ready ? 1 : UiPointer.Pressed == Node ? PressedScale : HoveredScale;

        // At rest the scale is left alone, for tweens to use.
        if (target != _scale)
        {
            _scale = Maths.MoveTowards(_scale, target, SharePerSecond * Time.RealDelta);
            Node.LocalScale = new Vector3(_scale);
        }
    }
}
