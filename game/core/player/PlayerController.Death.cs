/*
 * Takes the archer from the fatal hit to the lost level. PlayerDying ends the aim, triggers the
 * fall and reports the loss after a wait. DeadAnimEvent hands the body from the animation to
 * physics, and StandUp hands it back but leaves dead set until BeginLevel clears it.
 */
using static Quivren.CameraManager;

namespace Controller;

public sealed partial class PlayerController
{
    private const float DeathViewRadius = 50;

    private List<Body>? _ragdollBodies;

    public bool dead { get; private set; }

    public IReadOnlyList<Body> m_ragdollBodies => _ragdollBodies ??= characterFBX.FindAllBelow<Body>(includeInactive: true);

    /// <summary>The archer falls, and <paramref name="time"/> game seconds later the level is lost.</summary>
    public IEnumerable<Wait> PlayerDying(float time, SceneNode enemyTransform)
    {
        if (dead)
        {
            yield break;
        }

        // Set before the wait, so a second hit during the fall ends at the check above and the
        // loss is reported once.
        dead = true;
        EndAim();
        characterControl.Active = false;
        VibrationManager.VibrateHigh(VibrationPreset.Error);
        var director = CameraManager.Instance;
        director.SetGameState(GameState.PlayerDie, () =>
        {
            director.PlayerDieTargetGroup.Clear();
            director.PlayerDieTargetGroup.Add(Node, weight: 1, DeathViewRadius);
            director.PlayerDieTargetGroup.Add(enemyTransform, weight: 1, DeathViewRadius);
        });
        animationController.Trigger("Dying", rootMotion: true);
        isGunControl = false;
        yield return Wait.Seconds(time);

        // Cleared again because playerState can still be Idle, so a GrantAim timer from TakeCover
        // may have set it during the wait.
        isGunControl = false;
        PutArrowAway();
        GameManager.Instance.LoseLevel(LossCause.PlayerDied);
    }

    /// <summary>The dying animation has played: the body goes limp.</summary>
    public void DeadAnimEvent()
    {
        Animator.Enabled = false;
        RagdollBodiesIsKinematic(false);
    }

    /// <summary>Gives the body back to the animation, with aiming off.</summary>
    public void StandUp()
    {
        isGunControl = false;
        Animator.Enabled = true;
        RagdollBodiesIsKinematic(true);
    }

    public void RagdollBodiesIsKinematic(bool activate)
    {
        foreach (var body in m_ragdollBodies)
        {
            body.Kinematic = activate;
            // Only turns gravity on: making the bodies kinematic again leaves it as it was.
            body.UseGravity |= !activate;
        }
    }
}
