namespace Quivren.Engine;

/// <summary>The curves behind <see cref="Ease"/>. Each runs from 0 at time 0 to 1 at time 1.</summary>
public static class Eases
{
    // Gives the back eases an overshoot of a tenth.
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InSine => 1 - Maths.Cos(t * 90),
        Ease.OutSine => Maths.Sin(t * 90),
        Ease.InOutSine => (1 - Maths.Cos(t * 180)) / 2,
        Ease.InBack => t * t * (t + (Overshoot * (t - 1))),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
