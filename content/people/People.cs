namespace Quivren.Content;

/// <summary>Builds the cast. Each takes a host node, which gets the animator and, under it, the model.</summary>
public static class People
{
    /// <summary>The tag of the states in which a weapon is held on a target.</summary>
    public const string Aiming = "Aim";

    /// <summary>The state that a hostage or an ally begins in.</summary>
    public const string Waiting = "AllyIdle";

    /// <summary>The number that chooses how he waits: at 0 he looks about, at 1 he struggles.</summary>
    public const string WaitingBlend = "IdleFloat";

    /// <summary>Raised at the end of "Dying".</summary>
    public const string DeadEvent = "DeadAnimEvent";

    /// <summary>Raised when a freed hostage or ally is on his feet.</summary>
    public const string ReleasedEvent = "Released";

    public static ArcherFigure Archer(SceneNode host, SceneNode? modelParent = null) => new(host, modelParent);

    public static EnemyFigure Enemy(SceneNode host, Foe foe) => new(host, foe);

    /// <summary>Kneels with his hands tied until he is released.</summary>
    public static Figure Hostage(SceneNode host) => Friend(host, tied: true);

    public static Figure Ally(SceneNode host) => Friend(host, tied: false);

    private static Figure Friend(SceneNode host, bool tied) => new(
        host,
        null,
        Assets.Shared((nameof(Friend), tied), () => (tied ? FriendBodies.Hostage() : FriendBodies.Ally()).ToMesh()),
        Assets.Shared((nameof(Friend), tied), () => FriendClips.Graph(tied)));
}
