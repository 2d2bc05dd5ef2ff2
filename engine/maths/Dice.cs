namespace Quivren.Engine;

/// <summary>A seeded random generator (SplitMix64), which gives the same numbers on every machine and runtime.</summary>
public sealed class Dice(ulong seed)
{
    private ulong _state = seed;

    /// <summary>For whatever changes how the game goes.</summary>
    public static Dice Play => Run.Current.PlayDice;

    /// <summary>For whatever only changes how it looks and sounds.</summary>
    public static Dice Looks => Run.Current.LooksDice;

    public ulong NextBits()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    public float Between(float low, float high) => float.Lerp(low, high, Next());

    /// <summary>A whole number from <paramref name="low"/> up to, but not including, <paramref name="end"/>.</summary>
    public int Whole(int low, int end) => end <= low ? low : (int)(low + (long)(NextBits() % (ulong)((long)end - low)));

    public bool Chance(float probability) => Next() < probability;

    /// <summary>One element of a list that has some.</summary>
    public T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count)];

    public Vector3 OnSphere()
    {
        float height = Between(-1, 1);
        float angle = Between(0, 360);
        float radius = MathF.Sqrt(1 - (height * height));
        return new Vector3(radius * Maths.Cos(angle), height, radius * Maths.Sin(angle));
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Next());

    public Quaternion Rotation() => Quaternion.LookAlong(OnSphere()) * Quaternion.Euler(0, 0, Between(0, 360));
}
