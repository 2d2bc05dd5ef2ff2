using Behaviours.Tutorial;

namespace Managers;

/// <summary>The roster of the current stop's living enemies, and the level's progress from stop to stop.</summary>
public sealed class EnemyManager : SingletonBehaviour<EnemyManager>
{
    /// <summary>No level holds more enemies than the starting bow's quiver has arrows; the level files are held to it.</summary>
    public const int MostEnemies = 8;

    private const float PlayerWeight = 1;
    private const float EnemyWeight = 2;
    private const float FigureRadius = 1;

    /// <summary>The living enemies of the current stop, in the order they were spawned.</summary>
    public List<SceneNode> enemyList { get; } = [];

    /// <summary>The level's stops, in walking order.</summary>
    public List<SceneNode> enemySpawnPos { get; } = [];

    /// <summary>Stops not yet cleared.</summary>
    public int currentLevel_enemyCounter { get; private set; }

    /// <summary>Stops that the level began with.</summary>
    public int enemyCounter { get; private set; }

    /// <summary>The index of the current stop.</summary>
    public int spawnOpenCounter { get; private set; }

    public SceneNode? CurrentStop => enemySpawnPos.ElementAtOrDefault(spawnOpenCounter);

    /// <summary>The ally to be rescued at the current stop, if any.</summary>
    public Hit_Ally? CurrentAlly => CurrentStop?.FindAllBelow<EnemySpawner>(includeInactive: true)
        .Find(static spawner => spawner.allyAdd && spawner.allyHuman.Exists())?.allyHuman;

    public void Reset()
    {
        enemyList.Clear();
        enemySpawnPos.Clear();
        (currentLevel_enemyCounter, enemyCounter, spawnOpenCounter) = (0, 0, 0);
    }

    /// <summary>Takes on a level's stops and switches the first one on.</summary>
    public void Begin(IReadOnlyList<SceneNode> stops)
    {
        Reset();
        enemySpawnPos.AddRange(stops);
        currentLevel_enemyCounter = enemyCounter = stops.Count;
        EnemyCreate();
    }

    /// <summary>Leaves the current stop as the only one that is switched on.</summary>
    public void EnemyCreate() => enemySpawnPos.ForEach(stop => stop.Active = stop == CurrentStop);

    /// <summary>Does something with that component of each listed enemy.</summary>
    public void Each<T>(Action<T> action)
        where T : Component
    {
        foreach (var enemy in enemyList.ToArray())
        {
            if (enemy.Find<T>() is { } component)
            {
                action(component);
            }
        }
    }

    /// <summary>Fills a camera's group with the player and the listed enemies, or empties it when none is listed.</summary>
    public void Frame(TargetGroup? group)
    {
        group?.Clear();
        if (group is not null && enemyList.Count > 0)
        {
            group.Add(PlayerController.Instance.characterFBX, PlayerWeight, FigureRadius);
            enemyList.ForEach(enemy => group.Add(enemy, EnemyWeight, FigureRadius));
        }
    }

    /// <summary>The last enemy of a stop has died. The player walks on after <paramref name="time"/> seconds, or has won.</summary>
    public void EnemyDead(float time)
    {
        PlayerData.ArrowDeadCount++;
        VibrationManager.VibrateHigh(VibrationPreset.Success);
        if (QuivrenTutorialBehaviour._QuivrenTutorial is { } tutorial)
        {
            PlayerData.DidQuivrenTutorial = true;
            tutorial.Dispose();
        }

        var ally = CurrentAlly;
        Attempt(() => ally?.anim?.Play(ally.anim.State.Tag == "Terrified" ? AllyEscort.TerrifiedRelease : AllyEscort.AllyRelease));
        if (enemyList.Count == 0)
        {
            Attempt(() => LeaveStop(time, waitsForAlly: ally is not null));
        }

        if (currentLevel_enemyCounter <= 0)
        {
            enemySpawnPos.ForEach(static stop => stop.Active = false);
            Reset();
            LevelManager.Instance.CurrentLevel?.LevelCompleteState(true);
        }
        else
        {
            PlayerController.Instance.lookTarget = null;
            EnemyCreate();
        }
    }

    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Error($"enemyspawn pos error : {exception}");
        }
    }

    private void LeaveStop(float time, bool waitsForAlly)
    {
        CurrentStop?.Active = false;
        spawnOpenCounter = Math.Min(spawnOpenCounter + 1, Math.Max(enemySpawnPos.Count - 1, 0));
        currentLevel_enemyCounter = Math.Max(currentLevel_enemyCounter - 1, 0);
        if (!waitsForAlly)
        {
            PlayerController.Instance.Start(PlayerController.Instance.OpenTps(time));
        }
    }
}
