using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quivren.Desktop.Tests;

/// <summary>Waits on the machine's clock, which only a real window makes necessary.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    /// <summary>Has the run's own thread answer a question at the start of its next frame.</summary>
    public static T Ask<T>(this Run run, Func<T> question)
    {
        var answer = new TaskCompletionSource<T>();
        run.Post(() => answer.SetResult(question()));
        return answer.Task.WaitAsync(Limit).Result;
    }

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Limit, $"Waited in vain for {what}");
            Thread.Sleep(50);
        }
    }
}
