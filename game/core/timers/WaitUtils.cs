namespace Utilities;

/// <summary>Runs actions later or repeatedly, on an object that outlives the level.</summary>
public sealed class WaitUtils : SingletonBehaviour<WaitUtils>
{
    public static IEnumerable<Wait> Execute(bool realTime, float timeInSeconds, Action? action)
    {
        yield return realTime ? Wait.RealSeconds(timeInSeconds) : Wait.Seconds(timeInSeconds);
        action?.Invoke();
    }

    public static IEnumerable<Wait> ExecuteIF(float timeInSeconds, Action? action, Func<bool> skipWait)
    {
        float began = Time.Real;
        yield return Wait.Until(() => Time.Real - began >= timeInSeconds || skipWait());
        action?.Invoke();
    }

    public static IEnumerable<Wait> ExecuteFakeUpdate(Action? action, Func<bool> endCondition)
    {
        while (endCondition())
        {
            action?.Invoke();
            yield return Wait.NextFrame;
        }
    }

    public void WaitAndDo(bool realTime, float timeInSeconds, Action? action) => Start(Execute(realTime, timeInSeconds, action));

    /// <summary>Waits in real time, but no longer than until <paramref name="skipWait"/> holds.</summary>
    public void WaitIFAndDo(float timeInSeconds, Action? action, Func<bool> skipWait) =>
        Start(ExecuteIF(timeInSeconds, action, skipWait));

    /// <summary>Runs the action in every frame, this one included, for as long as the condition is true.</summary>
    public void FakeUpdate(Action? action, Func<bool> endCondition) => Start(ExecuteFakeUpdate(action, endCondition));
}
