namespace Quivren;

public sealed partial class CameraManager
{
    protected override void OnFirstFrame() => GameManager.Instance.Paused.Subscribe(OnPausedChanged);

    protected override void OnDestroyed()
    {
        GameManager.InstanceOrNull?.Paused.Unsubscribe(OnPausedChanged);
        base.OnDestroyed();
    }

    // The views that watch a shot move on in real time behind a popup, so that when it closes they have circled into a
    // wall or round the back of a barricade, and what they watched has long been still. Only an arrow still in flight
    // keeps its view; any other goes back to one that frames the archer.
    private void OnPausedChanged(bool initial, bool paused)
    {
        bool followsArrow = activeBullet is { IsInFlight: true }
            && (Shows(GameState.BulletFollow1) || Shows(GameState.BulletFollow2));
        if (initial || paused || followsArrow || !IsWatchingShot())
        {
            return;
        }

        SetGameState(LevelManager.Instance.IsPlaying ? GameState.PlayerCover : GameState.PlayerTPS);
    }

    private bool IsWatchingShot() =>
        Shows(GameState.BulletFollow1) || Shows(GameState.BulletFollow2) || Shows(GameState.EnemyDie)
        || Shows(GameState.BazookaHitCam) || Shows(GameState.PlayerBigEnemyPos);
}
