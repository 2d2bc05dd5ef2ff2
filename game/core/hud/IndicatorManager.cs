namespace Managers;

/// <summary>At a cover, points at each living enemy: down at its head, or outwards from the edge of the screen.</summary>
public sealed class IndicatorManager : SingletonBehaviour<IndicatorManager>
{
    private const float PointingDown = -90;

    private readonly List<(SceneNode Enemy, SceneNode Indicator)> _enemyIndicatorLists = [];
    private StateCameraPair? _fpscam;
    private StateCameraPair? _covercam;

    public required Camera mainCamera { get; init; }

    /// <summary>An arrow that points right, with its tip on its node.</summary>
    public required Template ArrowPrefab { get; init; }

    public required SceneNode Root { get; init; }

    /// <summary>Metres above an enemy's feet.</summary>
    public float overheadOffset { get; init; } = 2.5f;

    /// <summary>While set, no arrows are shown.</summary>
    public bool added { get; set; }

    /// <summary>Set when the list of enemies has changed, even if its length has not.</summary>
    public bool listReset { get; set; }

    protected override void OnFirstFrame()
    {
        var pairs = CameraManager.Instance.stateCameras;
        _fpscam = pairs.FirstOrDefault(pair => pair.gameState == CameraManager.GameState.PlayerFPS);
        _covercam = pairs.FirstOrDefault(pair => pair.gameState == CameraManager.GameState.PlayerCover);

        // After the cameras have moved, or the arrows would trail a frame behind a quick turn.
        Run.Current.On(FramePhase.Effects, () =>
        {
            if (IsLive)
            {
                PointAtEnemies();
            }
        });
    }

    private void PointAtEnemies()
    {
        var enemies = EnemyManager.Instance.enemyList;
        if (enemies.Count == 0 || added || !(IsLooking(_fpscam) || IsLooking(_covercam)))
        {
            RecycleArrows();
            return;
        }

        try
        {
            if (listReset || enemies.Count != _enemyIndicatorLists.Count)
            {
                RecycleArrows();
                enemies.ForEach(enemy => _enemyIndicatorLists.Add((enemy, ArrowPrefab.Spawn(Root))));
                listReset = false;
            }

            foreach (var (enemy, arrow) in _enemyIndicatorLists)
            {
                Point(arrow, enemy);
            }
        }
        catch (Exception exception)
        {
            Log.Warning($"INDICATOR WARNING : {exception}");
        }
    }

    private static bool IsLooking(StateCameraPair? pair) => pair?.camera is { IsLive: true };

    private void RecycleArrows()
    {
        _enemyIndicatorLists.ForEach(static entry => entry.Indicator.Recycle());
        _enemyIndicatorLists.Clear();
    }

    private void Point(SceneNode arrow, SceneNode enemy)
    {
        var seen = mainCamera.ToViewport(enemy.Position + (enemy.Up * overheadOffset));
        var point = new Vector2(seen.X, seen.Y);
        var onScreen = Vector2.Clamp(point, Vector2.Zero, Vector2.One);
        var beyond = point - onScreen;
        arrow.Position = new Vector3(onScreen * Screen.Size, 0);
        arrow.LocalEuler = new Vector3(0, 0, beyond == Vector2.Zero ? PointingDown : Maths.Atan2(beyond.Y, beyond.X));
        arrow.LocalScale = Vector3.One;
    }
}
