namespace Utilities;

/// <summary>Counts down by the wall clock, except while anyone holds it.</summary>
public sealed class Countdown(float duration)
{
    private DateTime _start = Time.UtcNow;
    private TimeSpan _remaining = TimeSpan.FromSeconds(duration);
    private int _blockerCount;

    /// <summary>Negative once the time is over.</summary>
    public double RemainingSeconds => (_blockerCount > 0 ? _remaining : _start + _remaining - Time.UtcNow).TotalSeconds;

    public bool Finished => RemainingSeconds < 0;

    /// <summary>Adds a holder (true) or removes one (false).</summary>
    public void SetBlockState(bool state)
    {
        if (state && _blockerCount == 0)
        {
            _remaining -= Time.UtcNow - _start;
        }
        else if (!state && _blockerCount == 1)
        {
            _start = Time.UtcNow;
        }

        _blockerCount = Math.Max(0, _blockerCount + (state ? 1 : -1));
    }
}
