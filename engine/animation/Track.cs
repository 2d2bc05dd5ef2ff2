namespace Quivren.Engine;

/// <summary>The keys of one channel of one node, in order of time.</summary>
/// <param name="node">The node's name under the animator; empty for the animator's own node.</param>
/// <param name="channel">What is keyed.</param>
/// <param name="times">Seconds, rising.</param>
/// <param name="values">One for each time.</param>
/// <param name="eased">Whether it slows into and out of each key, or runs straight through.</param>
public sealed class Track(string node, Channel channel, float[] times, Vector4[] values, bool eased)
{
    public string Node => node;

    public Channel Channel => channel;

    internal Vector4 At(float seconds)
    {
        int found = Array.BinarySearch(times, seconds);
        int next = found >= 0 ? found + 1 : ~found;
        if (next == 0 || next == times.Length)
        {
            return values[Math.Max(next - 1, 0)];
        }

        float share = Maths.InverseLerp(times[next - 1], times[next], seconds);
        return channel.Mix(values[next - 1], values[next], eased ? Maths.SmoothStep(share) : share);
    }
}
