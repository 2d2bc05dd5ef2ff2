namespace CorvaneGames.Kestrine;

/// <summary>Starts and stops routines on the <see cref="CoroutineManager"/>.</summary>
public static class RoutineExtensions
{
    public static Routine StartRoutine(this IEnumerable<Wait> steps) => CoroutineManager.Instance.Start(steps);

    public static void StopRoutine(this Routine? routine) => routine?.Stop();
}
