namespace Quivren.Engine;

/// <summary>How a tween's value runs against its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutQuint,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
}
