/*
 * Each method hands Tween.To a getter and a setter that work on the live component, and ties the
 * tween to that component with For. Limits are left to the property that is set.
 */
namespace Quivren.Engine.UI;

/// <summary>Tweens of UI values. Each has the component that it changes as its target.</summary>
public static class UiTweens
{
    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, end, seconds).For(graphic);

    /// <summary>
    /// The setter reads the colour anew at each step, so a change of hue made meanwhile is kept.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tween.To(() => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), end, seconds).For(graphic);

    public static Tween TweenAlpha(this FadeGroup group, float end, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, end, seconds).For(group);

    /// <summary>
    /// Fill clamps to 0 to 1, so values beyond that range show as empty or full.
    /// </summary>
    public static Tween TweenFill(this Picture picture, float end, float seconds) =>
        Tween.To(() => picture.Fill, value => picture.Fill = value, end, seconds).For(picture);

    public static Tween TweenValue(this Slider slider, float end, float seconds) =>
        Tween.To(() => slider.Value, value => slider.Value = value, end, seconds).For(slider);
}
