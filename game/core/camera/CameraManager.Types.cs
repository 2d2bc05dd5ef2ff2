namespace Quivren;

public sealed partial class CameraManager
{
    /// <summary>The game's master state. Each one that is requested has a camera of its own.</summary>
    public enum GameState
    {
        Main = 0,
        EnemyDie = 1,
        EnemySpawn = 2,
        PlayerWalk = 3,
        PlayerCover = 4,
        PlayerDie = 5,

        /// <summary>Aiming, seen over the shoulder.</summary>
        PlayerFPS = 6,

        /// <summary>Walking, seen from behind.</summary>
        PlayerTPS = 7,
        Explosion = 8,

        /// <summary>The flight of the shot that ends the level.</summary>
        BulletFollow1 = 9,

        /// <summary>The flight of any other shot.</summary>
        BulletFollow2 = 10,
        BulletFollow3 = 11,
        PlayerShoot = 12,
        PlayerBigEnemyPos = 13,
        BigEnemyDie = 14,

        /// <summary>The arrival of the shot that ends the level.</summary>
        BazookaHitCam = 15,
    }

    /// <summary>Whether the director is in the middle of a switch.</summary>
    public enum CameraManagerState
    {
        Changing = 0,
        Changed = 1,
    }
}
