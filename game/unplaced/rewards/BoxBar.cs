/*
 * Moves a picture's fill toward a running percentage, frame by frame, while _filling is set.
 * GetValue raises the target and starts the movement; OnFrame ends it and swaps the bar for the
 * open box.
 */
namespace Quivren;

/// <summary>A bar that fills a step at a time, and gives way to an open box when it is full.</summary>
public sealed class BoxBar : Component
{
    private const float FirstStepPercent = 25;
    private const float Full = 0.99f;

    private bool _filling;
    private float _percent;

    public static BoxBar? bar => RunValue<BoxBar>.Current;

    public required Picture Bar { get; init; }

    public required SceneNode OpenBox { get; init; }

    public required Label percentText { get; init; }

    public float lerpSpeed { get; init; } = 1;

    /// <summary>Adds <paramref name="m"/> percent.</summary>
    public void GetValue(float m)
    {
        _percent += m;
        SetFilling(true);
    }

    protected override void OnCreated() => RunValue<BoxBar>.Current = this;

    protected override void OnFirstFrame() => GetValue(FirstStepPercent);

    protected override void OnFrame()
    {
        if (!_filling)
        {
            return;
        }

        percentText.Text = ShownNumbers.Percent((int)MathF.Round(Bar.Fill * 100, MidpointRounding.AwayFromZero));
        Bar.Fill = Maths.Lerp(Bar.Fill, _percent / 100, Time.Delta * lerpSpeed);
        // Each frame covers only a share of the gap, so the fill nears its target ever more
        // slowly; 0.99 counts as full. Four steps of 25 set the target to 1, and any surplus above
        // 100 is dropped here.
        if (Bar.Fill >= Full)
        {
            (_percent, Bar.Fill) = (0, 0);
            SetFilling(false);
        }
    }

    private void SetFilling(bool filling)
    {
        _filling = Bar.Enabled = percentText.Node.Active = filling;
        OpenBox.Active = !filling;
    }
}
