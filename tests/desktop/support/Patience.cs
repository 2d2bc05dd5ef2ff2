using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quivren.Desktop.Tests;

/// <summary>Waits on the machine's clock, which only a real window makes necessary.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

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
