namespace Quivren;

/// <summary>A noise that the enemies cannot miss.</summary>
public static class Alarm
{
    private const float StartledSeconds = 1;

    /// <summary>Has the enemies of the current stop open fire in a moment, if any are left.</summary>
    public static void Raise() =>
        EnemyManager.Instance.enemyList.FirstOrDefault()?.Find<DamageManager>()?.EnemysEvent(StartledSeconds);
}
