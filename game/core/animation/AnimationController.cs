namespace Controller;

/// <summary>Drives one character's animator, and keeps a request that is repeated from restarting the animation.</summary>
public sealed class AnimationController : Component
{
    private const string BlendState = "Blend Tree";
    private const string BlendNumber = "Value";
    private const float BlendTolerance = 0.01f;
    private const float BlendInterval = 0.01f;

    /// <summary>States that can be asked for by value; each is played by its name.</summary>
    public enum AnimState
    {
        Idle = 0,
        RifleSprintStart = 1,
        RifleSprintLoop = 2,
        RifleWalkStop = 3,
        FiretoCrouch = 4,
        CrouchtoFire = 5,
        RifleCrouchLoop = 6,
        Crawl_Start = 7,
        Crawl_Stop = 8,
        Jump = 9,
        Dead = 10,
        SprintStopPB = 11,
        VaultPB = 12,
        PaintballDead = 13,
    }

    public static AnimationController? animationController => RunValue<AnimationController>.Live;

    public required Animator animAll { get; init; }

    public AnimState currAnimState { get; private set; }

    /// <summary>The state last played by name.</summary>
    public string? currentState { get; set; }

    /// <summary>The trigger last set.</summary>
    public string? triggerState { get; set; }

    /// <summary>Which of two variants was picked last: 0 or 1.</summary>
    public int randomAnimInt { get; private set; }

    /// <summary>
    /// Sets the trigger <paramref name="state"/>, unless the last request had the same key <paramref name="trigger"/>.
    /// </summary>
    public void AnyStateAnimControl(string state, string trigger, bool rootmotion)
    {
        if (trigger != triggerState)
        {
            triggerState = trigger;
            animAll.Fire(state);
            animAll.RootMotion = rootmotion;
        }
    }

    /// <summary>The same for a trigger that is its own key.</summary>
    public void Trigger(string name, bool rootMotion = false) => AnyStateAnimControl(name, name, rootMotion);

    public void ChangeAnimStateString(string newState)
    {
        if (newState != currentState)
        {
            Play(newState);
        }
    }

    /// <summary>Plays one of two variants, unless either is playing already.</summary>
    public void ChangeAnimStateStringRandom(string newState, string newState2)
    {
        if (newState != currentState && newState2 != currentState)
        {
            randomAnimInt = Dice.Play.Whole(0, 2);
            Play(randomAnimInt == 1 ? newState2 : newState);
        }
    }

    /// <summary>Plays one of the states from its start, even if it is playing already.</summary>
    public void ChangeAnimStateStringRandom(bool play, params string[] states)
    {
        string state = Dice.Play.Pick(states);
        if (play)
        {
            Play(state);
        }
    }

    public void ChangeAnimState(AnimState state)
    {
        currAnimState = state;
        animAll.Play(state.ToString());
    }

    public void AnimeStart() => currAnimState = AnimState.RifleSprintStart;

    /// <summary>
    /// Plays the blend and eases it over to <paramref name="value"/>, 0 or 1, the faster the larger <paramref name="time"/>
    /// is.
    /// </summary>
    public IEnumerable<Wait> BlendTreeAnimControl(float value, float time)
    {
        animAll.Play(BlendState);
        while (value is 0 or 1 && MathF.Abs(value - animAll.Number(BlendNumber)) >= BlendTolerance)
        {
            yield return Wait.RealSeconds(BlendInterval);
            float share = Maths.Clamp01(time * Time.RealDelta);
            animAll.SetNumber(BlendNumber, Maths.Lerp(animAll.Number(BlendNumber), value, value == 1 ? share : 2 * share));
        }
    }

    protected override void OnCreated() => RunValue<AnimationController>.Current = this;

    private void Play(string state)
    {
        currentState = state;
        animAll.Play(state);
    }
}
