namespace Managers;

/// <summary>Loads the level that the player has reached, and takes it down again.</summary>
public sealed class LevelManager : SingletonBehaviour<LevelManager>
{
    private const string TemplateFolder = "LevelPrefabs/";

    public static event Action? LevelLoaded
    {
        add => Shared.LevelLoaded += value;
        remove => Shared.LevelLoaded -= value;
    }

    public static event Action<LevelFinishedArgs>? LevelCompleted
    {
        add => Shared.LevelCompleted += value;
        remove => Shared.LevelCompleted -= value;
    }

    /// <summary>The campaign, by template name.</summary>
    public IReadOnlyList<string> levelNameList { get; set; } = [];

    /// <summary>What is played round and round after the campaign.</summary>
    public IReadOnlyList<string> loopedLevelNameList { get; set; } = [];

    public LevelBehaviour? CurrentLevel { get; private set; }

    /// <summary>A level is loaded, and has been neither won, lost nor left.</summary>
    public bool IsPlaying => CurrentLevel is { IsOver: false };

    public required Light environmentLight { get; init; }

    public IReadOnlyList<Sky> DaySkyBox { get; init; } = [];

    public IReadOnlyList<Sky> NightSkyBox { get; init; } = [];

    public Sky? NightVisionSkyBox { get; init; }

    /// <summary>Shown while night vision is on.</summary>
    public required SceneNode VisionInfo { get; init; }

    /// <summary>The remote switch that lets explosions set off a level's alarm.</summary>
    public bool alertSound { get; set; }

    private static Listeners Shared => Run.Current.State<Listeners>();

    /// <summary>Loads the level at <see cref="PlayerData.LastPlayedLevel"/> in place of any other.</summary>
    public void LoadLevel()
    {
        if (CurrentLevel is not null)
        {
            DisposeLevel();
        }

        if (FindNextTemplate() is not { } template)
        {
            this.LogError("None of the listed levels has a template.");
            return;
        }

        var level = template.Create().Get<LevelBehaviour>();
        CurrentLevel = level;
        level.Node.Active = true;
        level.LevelInitiate();
        Time.PhysicsStep = Time.DefaultPhysicsStep;
        PlayerController.Instance.animationController.animAll?.RootMotion = false;
        PlayerController.Instance.StandUp();
        ResumeLevel();
        Shared.LevelLoaded?.Invoke();
    }

    public void DisposeLevel()
    {
        PlayerController.Instance.playerPath.ResetToStart();
        TargetUIManager.Instance.ResetTargets();
        if (CurrentLevel is { } level)
        {
            PlayerController.Instance.RecycleFxs();
            level.Abandon();
            CurrentLevel = null;
            level.Node.DestroyNow();
        }
    }

    /// <summary>Listens for the current level's end.</summary>
    public void ResumeLevel() => CurrentLevel?.Completed += CurrentLevelOnCompleted;

    /// <summary>Names come from the remote configuration: one with a path in it names nothing.</summary>
    internal static bool IsRefused(string name) => name.AsSpan().ContainsAny('/', '\\');

    internal static Template? TemplateNamed(string? name) =>
        name is null || IsRefused(name) ? null : Assets.Find<Template>(TemplateFolder + name);

    /// <summary>Moves the player's level on past names that have no template, unless none has.</summary>
    private Template? FindNextTemplate()
    {
        // Out of range, the level would run the search's bound over.
        int first = Math.Clamp(PlayerData.LastPlayedLevel, 0, SavedNumbers.MostLevels);
        for (int index = first; index <= first + levelNameList.Count + loopedLevelNameList.Count; index++)
        {
            if (TemplateNamed(levelNameList.GetLooped(loopedLevelNameList, index)) is { } template)
            {
                PlayerData.LastPlayedLevel = index;
                return template;
            }
        }

        return null;
    }

    private void CurrentLevelOnCompleted(bool success)
    {
        CurrentLevel?.Completed -= CurrentLevelOnCompleted;
        Shared.LevelCompleted?.Invoke(new LevelFinishedArgs(success));
    }

    private sealed class Listeners
    {
        public Action? LevelLoaded { get; set; }

        public Action<LevelFinishedArgs>? LevelCompleted { get; set; }
    }
}
