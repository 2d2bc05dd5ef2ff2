namespace Quivren;

/// <summary>Sets root motion for an animator state and, in a blend, drifts to another of its variations after each round.</summary>
public sealed class AnimationStateBehaviour : IStateBehaviour
{
    private const string IdleBlend = "IdleFloat";
    private const float EndOfRound = 0.98f;

    public bool isBlendTree { get; init; }

    public bool isRootMotion { get; init; }

    /// <summary>How many variations there are.</summary>
    public int _stateCount { get; init; }

    /// <summary>The animator's number that chooses among them.</summary>
    public string stateFloatString { get; init; } = "";

    public int stateAnim { get; private set; }

    public float dampTime => stateFloatString == IdleBlend ? 0.5f : 0.01f;

    public void OnStateEntered(Animator animator) => animator.RootMotion = isRootMotion;

    public void OnStateFrame(Animator animator)
    {
        if (!isBlendTree)
        {
            return;
        }

        if (animator.Progress % 1 > EndOfRound)
        {
            stateAnim = Dice.Looks.Whole(0, _stateCount);
        }

        animator.EaseNumber(stateFloatString, stateAnim, dampTime);
    }
}
