using System.Diagnostics;
using Quivren.Desktop;

namespace Quivren.Playtest;

/// <summary>Shows each further frame of a run in the window, and measures it. What the bot does between frames is not counted.</summary>
internal sealed class FrameMeter
{
    private long _startTime;
    private long _startBytes;

    public FrameMeter(Run run, Window window, FramePainter painter)
    {
        run.Stepping += () => (_startTime, _startBytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        run.On(FramePhase.End, () =>
        {
            double logic = Elapsed;
            window.Present(painter);
            Frames.Add(new Frame(Elapsed, logic, GC.GetAllocatedBytesForCurrentThread() - _startBytes, painter.Triangles));
        });
    }

    public List<Frame> Frames { get; } = [];

    private double Elapsed => Stopwatch.GetElapsedTime(_startTime).TotalMilliseconds;

    public double Percentile(int percent, Func<Frame, double> figure) =>
        Frames.Select(figure).Order().ElementAt((Frames.Count - 1) * percent / 100);

    public readonly record struct Frame(double Milliseconds, double LogicMilliseconds, long AllocatedBytes, int Triangles);
}
