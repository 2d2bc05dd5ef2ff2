namespace Quivren.Playtest;

/// <summary>The half of the bot that plays a level. It reads the scene to choose a target, but acts by the pointer alone.</summary>
public sealed class Archer(TestRun game)
{
    private const float LongestWalkSeconds = 60;
    private const float LongestAimSeconds = 45;
    private const float OnSpotDegrees = 0.02f;

    // Clear of the top bar, and of the banner at the bottom.
    private static readonly Vector2 Grip = new(0.5f, 0.35f);

    private float? _shotAt;

    public int Shots { get; private set; }

    /// <summary>The most real seconds from a shot until the bow could be raised again at the same stop.</summary>
    public float LongestWait { get; private set; }

    private static PlayerController Player => PlayerController.Instance;

    private static bool IsPlaying => LevelManager.Instance.IsPlaying;

    /// <summary>For whoever holds a real mouse: the drag, in pixels, that puts the reticle on the best target, if there is one.</summary>
    public static Vector2? DragToEnemy() => new Tactics().Choose(0) is { } target ? InPixels(DegreesTo(target.WorldCenter)) : null;

    /// <summary>Plays until the level is over, and answers whether it was won.</summary>
    public bool WinLevel()
    {
        int level = PlayerData.LastPlayedLevel;
        while (AwaitTurn())
        {
            RaiseBow();
            if (AimAtEnemy())
            {
                Release();
            }
            else
            {
                LetGo();
            }
        }

        return PlayerData.LastPlayedLevel > level;
    }

    /// <summary>Waits until the bow can be raised; answers false if the level ends first.</summary>
    public bool AwaitTurn()
    {
        game.PassUntil(
            () =>
            {
                _shotAt = Player.playerState == PlayerState.Walk ? null : _shotAt;
                return Player.CanAim || !IsPlaying;
            },
            LongestWalkSeconds,
            "the player can aim, or the level is over");
        LongestWait = IsPlaying ? MathF.Max(LongestWait, Time.Real - _shotAt ?? 0) : LongestWait;
        _shotAt = null;
        return IsPlaying;
    }

    /// <summary>Presses, and holds until the bow is fully drawn.</summary>
    public void RaiseBow()
    {
        game.Run.Input.MoveTo(Screen.Size * Grip);
        game.Run.Input.Press();
        game.Step();
        game.PassUntil(static () => Player.shotState == ShotState.ShotisReady || !Player.IsAiming, 5, "the bow is drawn");
    }

    /// <summary>Follows the best target until a release would hit it; answers false if the aim is broken off first.</summary>
    public bool AimAtEnemy()
    {
        var tactics = new Tactics();
        for (float seconds = 0; Player.IsAiming; seconds += game.FrameSeconds)
        {
            if (seconds > LongestAimSeconds)
            {
                throw new TimeoutException($"No clear shot at {string.Join(", ", EnemyManager.Instance.enemyList.Select(Describe))}.");
            }

            if (tactics.Choose(seconds) is { } target)
            {
                if (tactics.IsCovered(target))
                {
                    return true;
                }

                TurnTo(tactics.Lead(target));
            }

            game.Step();
        }

        return false;
    }

    /// <summary>Brings the reticle onto a point that stays where it is.</summary>
    public void AimAt(Vector3 point) => game.PassUntil(() => TurnTo(point) < OnSpotDegrees, 5, $"the reticle is on {point}");

    /// <summary>Swings the reticle towards a point for a few frames, whether or not it can get there.</summary>
    public void GlanceAt(Vector3 point)
    {
        for (int frame = 0; frame < 4 && Player.IsAiming; frame++)
        {
            TurnTo(point);
            game.Step();
        }
    }

    public void Release()
    {
        int before = Gun.gun.Clip;
        LetGo();
        Shots += before - Gun.gun.Clip;
        _shotAt = Time.Real;
    }

    /// <summary>A whole shot at a point, from the wait for the bow to the release.</summary>
    public void ShootAt(Vector3 point)
    {
        AwaitTurn();
        RaiseBow();
        AimAt(point);
        Release();
    }

    private static string Describe(SceneNode enemy) => $"{enemy} at {enemy.Position}";

    private static Vector2 DegreesTo(Vector3 point)
    {
        var (now, wanted) = (Bearing(Gun.gun.SightLine.Forward), Bearing(Tactics.SightTo(point).Direction));
        return new Vector2(Maths.DeltaAngle(now.X, wanted.X), wanted.Y - now.Y);
    }

    private static Vector2 InPixels(Vector2 degrees) => degrees / FPSController.fpsController.DegreesPerScreenHeight * Screen.Size.Y;

    private static Vector2 Bearing(Vector3 direction) =>
        new(Maths.Atan2(direction.X, direction.Z), Maths.Atan2(direction.Y, direction.Flat.Length()));

    private void LetGo()
    {
        game.Run.Input.Release();
        game.Step();
    }

    /// <summary>Moves the pointer by as much as the reticle is off, and answers how many degrees that was.</summary>
    private float TurnTo(Vector3 point)
    {
        var off = DegreesTo(point);
        if (off.Length() >= OnSpotDegrees)
        {
            game.Run.Input.MoveBy(InPixels(off));
        }

        return off.Length();
    }
}
