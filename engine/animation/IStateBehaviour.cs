namespace Quivren.Engine;

/// <summary>Code that runs while an animator is in one state.</summary>
public interface IStateBehaviour
{
    void OnStateEntered(Animator animator);

    /// <summary>Every frame, before the pose is taken.</summary>
    void OnStateFrame(Animator animator);
}
