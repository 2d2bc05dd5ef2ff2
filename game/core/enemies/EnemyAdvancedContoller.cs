namespace Quivren;

/// <summary>A living enemy: idles or walks its path until it is alarmed, and then shoots at the player.</summary>
public sealed partial class EnemyAdvancedContoller : Component
{
    /// <summary>The animator's number for its speed.</summary>
    public const string SpeedAnim = "Speed";

    private const int SprintIndex = 0;
    private const int FireIndex = 1;
    private const int WalkIndex = 2;
    private const int IdleIndex = 4;

    /// <summary>The one created last.</summary>
    public static EnemyAdvancedContoller? enemy => RunValue<EnemyAdvancedContoller>.Live;

    public required EnemyType enemyType { get; init; }

    public required AnimationController animController { get; init; }

    /// <summary>
    /// State names: 0 sprint, 1 fire, 2 walk, 4 idle. Each change takes this list or <see cref="animString2"/> at random.
    /// </summary>
    public required IReadOnlyList<string> animString { get; init; }

    public required IReadOnlyList<string> animString2 { get; init; }

    public EnemyStates _enemyState { get; private set; }

    public EnemySpawner? enemySpawner { get; private set; }

    public string? currentAnim { get; set; }

    public Animator animator => animController.animAll;

    public splineMove? Mover => Node.Find<splineMove>();

    public float AnimationSpeed => animator.Number(SpeedAnim);

    /// <summary>It was put here by a spawner, and does not sit in a helicopter.</summary>
    public bool IsOnFoot => enemySpawner is { isEnemyInHeli: false };

    public void Idle() => Pace(EnemyStates.Idle, IdleIndex);

    public void Walk() => Pace(EnemyStates.Walk, WalkIndex);

    public void Sprint()
    {
        if (currentAnim == animController.currentState || _enemyState == EnemyStates.OnFire)
        {
            PlayPair(SprintIndex);
        }
        else
        {
            PlayPair(FireIndex);
            currentAnim = animController.currentState;
        }
    }

    public void AnimSpeed(float value) => animator.SetNumber(SpeedAnim, value);

    public void EnemyFirstStateControl() => Idle();

    /// <summary>Flinches in the way that suits the pose: the first list's states crouch, the second's stand.</summary>
    public void EnemyHitAnimControl() => animController.ChangeAnimStateStringRandom(
        play: true,
        animController.randomAnimInt == 1
            ? ["OnFoot_HitReaction_Left", "OnFoot_Hit_Reaction"]
            : ["Hit_Crouch_Left", "Crouch_Hit_Reaction"]);

    protected override void OnCreated()
    {
        RunValue<EnemyAdvancedContoller>.Current = this;
        enemySpawner = Node.FindAbove<EnemySpawner>();
    }

    protected override void OnFirstFrame()
    {
        if (Audio is not null)
        {
            AudioManager.Instance.Register(Audio);
        }

        Idle();
    }

    protected override void OnDestroyed()
    {
        Node.Find<DamageManager>()?.DamageShootAction -= OnShoot;
        if (Run.Current.IsQuitting)
        {
            return;
        }

        Recycle(bullet);
        Recycle(_muzzleFlash);
        if (Audio is not null)
        {
            AudioManager.Instance.Unregister(Audio);
        }
    }

    private void Pace(EnemyStates state, int index)
    {
        _enemyState = _enemyState == EnemyStates.OnFire ? _enemyState : state;
        AnimSpeed(1);
        PlayPair(index);
    }

    private void PlayPair(int index) => animController.ChangeAnimStateStringRandom(animString[index], animString2[index]);
}
