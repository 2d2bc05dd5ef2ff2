namespace Quivren.Engine;

/// <summary>
/// A correction over the animated pose. Listed in <see cref="Animator.Constraints"/>, it eases in and out as it is enabled.
/// </summary>
public abstract class PoseConstraint : Component
{
    private const float EaseSeconds = 0.15f;

    private float _presence;

    /// <summary>How much of the correction is made, 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>If set, it acts only in states with this tag.</summary>
    public string? WhileTagged { get; init; }

    internal void Update(ClipState state, float seconds)
    {
        bool wanted = IsLive && (WhileTagged is null || WhileTagged == state.Tag);
        _presence = Maths.MoveTowards(_presence, wanted ? 1 : 0, seconds / EaseSeconds);
        if (_presence * Weight > 0)
        {
            Apply(Maths.SmoothStep(_presence) * Weight);
        }
    }

    protected abstract void Apply(float weight);
}
