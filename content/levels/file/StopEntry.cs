namespace Quivren.Content;

/// <summary>The people that the archer meets from one cover.</summary>
public sealed class StopEntry : DataRecord
{
    public required List<EnemyEntry> Enemies { get; init; }

    /// <summary>Bound, and not to be hit.</summary>
    public List<FriendEntry> Hostages { get; init; } = [];

    /// <summary>Not to be hit either; the archer waits for his thanks before he goes on.</summary>
    public FriendEntry? Ally { get; init; }

    /// <summary>From which side the camera follows a level-ending shot.</summary>
    public CameraFollowType Camera { get; init; }

    internal Vector3 Centre => Enemies.Select(enemy => enemy.At).Aggregate(Vector3.Add) / Enemies.Count;
}
