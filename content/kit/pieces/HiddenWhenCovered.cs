namespace Quivren.Content;

/// <summary>
/// Fades a screen away while something lies over it, such as a popup, so that none of it shows around that, and back when
/// it is gone. What is faded out takes no taps either.
/// </summary>
public sealed class HiddenWhenCovered : Component
{
    private const float FadeSeconds = 0.12f;

    public required Func<bool> Covered { get; init; }

    private FadeGroup Fade => field ??= Node.Find<FadeGroup>() ?? Node.Add<FadeGroup>();

    // Real time: a popup pauses the game as it opens.
    protected override void OnLateFrame() =>
        Fade.Alpha = Maths.MoveTowards(Fade.Alpha, Covered() ? 0 : 1, Time.RealDelta / FadeSeconds);
}
