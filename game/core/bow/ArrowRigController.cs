/*
 * Shows the archer's arrow in the hand or on the bow, and pulls it back to the chin in timed
 * steps. DrawArrow picks the model, hangs it on the hand and ends a pull that is still running;
 * AimArrow moves it to the bow. ChinDrawArrow starts two routines, one for haptic pulses and one
 * that raises ChinDraw, whose handler moves the arrow until chinDone is set. The listeners are
 * kept in the state of the current run, not in the rig.
 */
namespace Quivren;

/// <summary>
/// The arrow that the archer handles: drawn from the quiver, nocked and pulled back, as the animation's events say.
/// </summary>
public sealed class ArrowRigController : CorvaneGames.Kestrine.Singletons.SingletonBehaviour<ArrowRigController>
{
    private const float DrawTick = 0.01f;
    private const float PulseSeconds = 0.12f;
    private const float DrawSmoothSeconds = 0.3f;
    private const float AtChinDistance = 0.02f;

    private static readonly Vector3 ChinPosition = new(0, -0.4f, 0);

    private SceneNode? _arrow;

    public delegate void BowChinDraw(SceneNode current, Vector3 target, Vector3 velocity, float smoothTime);

    public static event BowChinDraw? ChinDraw
    {
        add => Shared.ChinDraw += value;
        remove => Shared.ChinDraw -= value;
    }

    /// <summary>The model for each kind of arrow.</summary>
    public required IReadOnlyDictionary<ArrowType, SceneNode> currentArrow { get; init; }

    /// <summary>The model for any other.</summary>
    public required SceneNode dummyArrow { get; init; }

    /// <summary>In the hand.</summary>
    public required SceneNode DrawTarget { get; init; }

    /// <summary>On the bow.</summary>
    public required SceneNode AimTarget { get; init; }

    /// <summary>Where the string hand comes to rest.</summary>
    public SceneNode? ChinTarget { get; init; }

    public required Animator BowAnimation { get; init; }

    public required Gun characterControl { get; init; }

    public AudioSource? Audio { get; init; }

    public AudioClip? drawAudioClip { get; init; }

    /// <summary>The model in use.</summary>
    public SceneNode Arrow => _arrow ?? CurrentArrowCheck();

    public bool chinDone { get; private set; }

    public Vector3 _arrowScale { get; private set; } = Vector3.One;

    private static Listeners Shared => Run.Current.State<Listeners>();

    /// <summary>
    /// Both routines test this after a wait and end for good once it is false, so a popup that
    /// opens during the pull ends it rather than pausing it.
    /// </summary>
    private bool IsDrawing => !chinDone && Shared.ChinDraw is not null && !UIManager.Instance.AnyPopupActive;

    /// <summary>Takes up the model of the arrow that the bow shoots.</summary>
    public SceneNode CurrentArrowCheck()
    {
        _arrow = characterControl.Bullets is { } template && currentArrow.TryGetValue(template.arrowType, out var model)
            ? model
            : dummyArrow;
        // Taken before ShowOn resets the pose, so that ArrowResetTransform can give the model its
        // own scale back.
        _arrowScale = _arrow.LocalScale;
        return _arrow;
    }

    public void DrawArrow()
    {
        CurrentArrowCheck();
        ShowOn(DrawTarget);
        BowReset();
    }

    public void AimArrow() => ShowOn(AimTarget);

    public void ChinDrawArrow()
    {
        if (Audio is not null)
        {
            AudioManager.Instance.Register(Audio);
            Audio.PlayOnce(drawAudioClip);
        }

        // Without this, a second call during a pull would subscribe the handler twice and leave
        // two sets of routines running.
        StopDrawing();
        (Arrow.Active, chinDone) = (true, false);
        ChinDraw += ChinDrawEvent;
        Start(WhileDrawing(PulseSeconds, static () => VibrationManager.Haptic(VibrationType.Soft)));
        Start(WhileDrawing(DrawTick, () => Shared.ChinDraw?.Invoke(Arrow, ChinPosition, Vector3.Zero, DrawSmoothSeconds)));
    }

    public void ChinDrawEvent(SceneNode current, Vector3 target, Vector3 velocity, float smoothTime)
    {
        // With 0.3 passed in, the spring smooths over 0.1 seconds. The velocity is this call's own
        // copy, so each step starts from the zero that ChinDrawArrow passes.
        Arrow.LocalPosition = Maths.Spring(current.LocalPosition, target, ref velocity, smoothTime / 3, Time.Delta);
        // Measured in the holder's space: at a height of -0.385 the arrow is 0.015 from the chin's
        // -0.4, which is under 0.02 and ends the pull and its pulses.
        chinDone = Vector3.Distance(Arrow.LocalPosition, target) < AtChinDistance;
        if (chinDone)
        {
            ChinDraw -= ChinDrawEvent;
        }
    }

    public void ArrowResetTransform()
    {
        Arrow.ResetLocalPose();
        Arrow.LocalScale = _arrowScale;
    }

    public void BowReset()
    {
        StopDrawing();
        BowAnimation.Play("BowIdle");
    }

    public void ShotAnimIsDone() => PlayerController.Instance.ShotAnimIsDone();

    public void ShotIsNotReady() => PlayerController.Instance.ShotIsNotReady();

    // The event outlives the rig, so a rig that goes in the middle of a draw must let go of it.
    protected override void OnDestroyed()
    {
        ChinDraw -= ChinDrawEvent;
        base.OnDestroyed();
    }

    private void StopDrawing()
    {
        StopRoutines();
        // Removing a handler that is not subscribed does nothing, so this may be called when no
        // pull is on.
        ChinDraw -= ChinDrawEvent;
    }

    private void ShowOn(SceneNode holder)
    {
        Arrow.Active = true;
        Arrow.SetParent(holder, keepWorldPose: false);
        ArrowResetTransform();
    }

    private IEnumerable<Wait> WhileDrawing(float interval, Action tick)
    {
        yield return Wait.RealSeconds(interval);
        while (IsDrawing)
        {
            tick();
            yield return Wait.RealSeconds(interval);
        }
    }

    private sealed class Listeners
    {
        public BowChinDraw? ChinDraw { get; set; }
    }
}
