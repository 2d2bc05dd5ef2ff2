namespace Behaviours;

/// <summary>A loaded level: sets the light and the music, starts the player, and says when it has been won or lost.</summary>
/// <remarks>
/// Reach it through <see cref="LevelManager.CurrentLevel"/>; <c>Instance</c> stays with the first level of the run.
/// </remarks>
public abstract class LevelBehaviour : SingletonBehaviour<LevelBehaviour>
{
    private const float MoonIntensity = 0.5f;
    private const float NightVisionIntensity = 0.01f;
    private const int NightVisionAmbient = 10;

    /// <summary>Raised once, with whether the level was won.</summary>
    public event Action<bool>? Completed;

    public LevelTypes LevelTimeType { get; set; } = LevelTypes.Day;

    public Color lightColor { get; init; } = Color.White;

    /// <summary>The sun's intensity by day.</summary>
    public float directionLightValue { get; init; } = 1.1f;

    /// <summary>The sun's Euler angles.</summary>
    public Vector3 DirectionLightRotation { get; init; } = new(120, 120, 0);

    /// <summary>Whether explosions here may set off the alarm.</summary>
    public bool AlertSound { get; init; }

    /// <summary>Won, lost or given up: nothing can end it again.</summary>
    public bool IsOver { get; private set; }

    public static void ChangeAmbientColor(int r, int g, int b) =>
        Atmosphere.Current.Ambient = new Color(r / 255f, g / 255f, b / 255f);

    public static void setNightVision(bool on) => FPSController.fpsController.NightVisionSpotCamera.Active = on;

    public void LevelInitiate()
    {
        DayModeState();
        var audio = AudioManager.Instance;
        audio.GameSounds(Dice.Looks.Whole(0, audio.GameLevelSounds.Count));
        PlayerController.Instance.InitializePlayer();
        PlayerController.Instance.playerWaypoint?.ManageWaypoint();
        audio.AlertAudioSource.Clip = null;
    }

    /// <summary>Lights the scene for the level's time of day. Levels past the campaign's end get a random one.</summary>
    public void DayModeState()
    {
        var levels = LevelManager.Instance;
        if (PlayerData.LastPlayedLevel >= levels.levelNameList.Count)
        {
            LevelTimeType = Dice.Play.Pick([LevelTypes.Day, LevelTypes.Night, LevelTypes.NightVision]);
        }

        var sun = levels.environmentLight;
        sun.Node.Rotation = Quaternion.Euler(DirectionLightRotation);
        sun.Color = lightColor;
        if (LevelTimeType == LevelTypes.Tutorial)
        {
            return;
        }

        (var sky, sun.Intensity, int ambient) = LevelTimeType switch
        {
            LevelTypes.Day => (levels.DaySkyBox.Random(Dice.Looks), directionLightValue, byte.MaxValue),
            LevelTypes.Night => (levels.NightSkyBox.Random(Dice.Looks), MoonIntensity, byte.MaxValue),
            _ => (levels.NightVisionSkyBox, NightVisionIntensity, NightVisionAmbient),
        };
        Atmosphere.Current.Sky = sky ?? Atmosphere.Current.Sky;
        ChangeAmbientColor(ambient, ambient, ambient);
        setNightVision(LevelTimeType == LevelTypes.NightVision);
    }

    /// <summary>Ends the level. Only the first call counts.</summary>
    public void LevelCompleteState(bool success)
    {
        if (IsOver)
        {
            return;
        }

        IsOver = true;
        Completed?.Invoke(success);
        CameraManager.Instance.canSlowMotion = false;
        PlayerController.Instance.animationController.AnyStateAnimControl("Stop", "Stop", false);
        AudioManager.Instance.AlertAudioSource.Stop();
    }

    /// <summary>The player is leaving: whatever still happens during the fade neither wins nor loses the level.</summary>
    public void Abandon()
    {
        IsOver = true;
        AudioManager.Instance.AlertAudioSource.Stop();
    }
}
