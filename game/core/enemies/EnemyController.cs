namespace Controller;

/// <summary>Hands a level's stops to the <see cref="EnemyManager"/>, and counts the level's enemies.</summary>
public sealed class EnemyController : Component
{
    /// <summary>The current level's.</summary>
    public static EnemyController? enemy => RunValue<EnemyController>.Live;

    /// <summary>The stops, in walking order. Each holds the spawners of its enemies.</summary>
    public List<SceneNode> enemyPosList { get; init; } = [];

    /// <summary>Enemies not yet killed.</summary>
    public int totalEnemyCount { get; private set; }

    public int deadEnemyCount { get; private set; }

    /// <summary>The spawners that have an enemy to spawn.</summary>
    public List<SceneNode> ChildList { get; } = [];

    public void GetSpawnerChildren()
    {
        ChildList.Clear();
        ChildList.AddRange(
            from stop in enemyPosList
            from spawner in stop.FindAllBelow<EnemySpawner>(includeInactive: true)
            where spawner.EnemyPrefab is not null
            select spawner.Node);
        deadEnemyCount = 0;
        totalEnemyCount = ChildList.Count > 0 ? ChildList.Count : enemyPosList.Count;
        ChildList.ForEach(static _ => TargetUIManager.Instance.CreateOrUpdate(HitObjectType.Default, IsEnemy: true));
    }

    public void EnemySpawnerCountUpdate(int enemyCount)
    {
        totalEnemyCount -= enemyCount;
        deadEnemyCount += enemyCount;
    }

    protected override void OnCreated()
    {
        RunValue<EnemyController>.Current = this;
        EnemyManager.Instance.Begin(enemyPosList);
        GetSpawnerChildren();
    }
}
