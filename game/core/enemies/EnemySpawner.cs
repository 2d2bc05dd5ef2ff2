namespace Quivren;

/// <summary>Makes one enemy when its stop is first switched on, and walks it along its path.</summary>
public sealed class EnemySpawner : Component
{
    private const int IdleState = 1;
    private const int WalkState = 2;
    private const int SprintState = 3;
    private const int FireState = 4;

    public Template? EnemyPrefab { get; init; }

    /// <summary>Each waypoint's <see cref="Cover"/> says how long the enemy lingers there and how fast it goes on.</summary>
    public PathManager? pathContainer { get; set; }

    public splineMove.LoopType pathMoveMode { get; set; } = splineMove.LoopType.random;

    /// <summary>One for each waypoint; those that the level does not give are added.</summary>
    public List<WaypointEvent> events { get; init; } = [];

    public SceneNode? enemyObj { get; private set; }

    public List<SceneNode> spawnList { get; } = [];

    /// <summary>The camera stays with the level-ending arrow however long it flies.</summary>
    public bool isFollow { get; set; }

    /// <summary>The stop holds an ally to rescue.</summary>
    public bool allyAdd { get; set; }

    public Hit_Ally? allyHuman { get; set; }

    /// <summary>The size of the roster right after this spawned.</summary>
    public int enemyStartCount { get; private set; }

    /// <summary>The enemy is seated, and neither looks around nor dodges.</summary>
    public bool isEnemyInHeli { get; set; }

    public CameraFollowType _cameraFollowType { get; set; }

    private EnemyAdvancedContoller? Enemy => enemyObj?.Find<EnemyAdvancedContoller>();

    public void SpawnEnemies()
    {
        if (EnemyPrefab is null)
        {
            return;
        }

        enemyObj = EnemyPrefab.Create(Node, enemy =>
        {
            if (enemy.Find<splineMove>() is { } mover)
            {
                (mover.pathContainer, mover.events, mover.loopType) = (pathContainer, events, pathMoveMode);
            }
        });
        spawnList.Add(enemyObj);
        EnemyManager.Instance.enemyList.Add(enemyObj);
        EnemyManager.Instance.Frame(CameraManager.Instance.CoverTargetGroup);
        GetEnemyCoverAnimationsSet();
    }

    public void GetEnemyCoverAnimationsSet()
    {
        for (int i = 0; i < pathContainer?.waypoints.Count; i++)
        {
            if (i == events.Count)
            {
                events.Add(new WaypointEvent());
            }

            if (pathContainer.waypoints[i].Find<Cover>() is { } cover)
            {
                bool staysHere = cover.CoverStop
                    && cover is { StartAnimaton: Cover.AnimationType.Stop, StopAnimaton: Cover.AnimationType.Stop };
                events[i].Raised += staysHere ? Stop : () => Pause(cover.PauseTime, cover.Speed);
            }
        }
    }

    /// <summary>The enemy stays where it is for good.</summary>
    public void Stop()
    {
        CoverStopAnim(IdleState);
        Enemy?.Mover?.Stop();
    }

    public void CoverStopAnim(int state)
    {
        var enemy = Enemy;
        switch (state)
        {
            case IdleState:
                enemy?.Idle();
                break;
            case WalkState:
                enemy?.Walk();
                break;
            case SprintState:
                enemy?.Sprint();
                break;
            case FireState:
                enemy?.StartFiring();
                break;
        }
    }

    public void Pause(float pause, float speed) => Start(PauseWalk(pause, speed));

    public IEnumerable<Wait> PauseWalk(float pauseTime, float speed)
    {
        if (Enemy is not { Mover: { } mover } enemy)
        {
            yield break;
        }

        CoverStopAnim(IdleState);
        mover.EnemyPause();
        yield return Wait.Seconds(pauseTime);
        while (CameraManager.Instance.currentGameState == CameraManager.GameState.BulletFollow1
            || enemy.animator.State.Tag == "GetUp")
        {
            yield return Wait.NextFrame;
        }

        // It may have been hit meanwhile, which takes it off its path.
        if (enemy.Exists() && mover.tween is not null)
        {
            CoverStopAnim(WalkState);
            mover.ChangeSpeed(speed);
            mover.Resume();
        }
    }

    protected override void OnFirstFrame()
    {
        SpawnEnemies();
        enemyStartCount = EnemyManager.Instance.enemyList.Count;
    }
}
