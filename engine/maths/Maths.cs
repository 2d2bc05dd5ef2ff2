namespace Quivren.Engine;

/// <summary>Everyday sums on numbers and angles. Angles are in degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stays between the two ends; <see cref="float.Lerp"/> is the one that does not.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>How far <paramref name="value"/> lies from one end to the other, 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - (2 * t));
    }

    public static float MoveTowards(float from, float to, float longestStep) => from + Math.Clamp(to - from, -longestStep, longestStep);

    /// <summary>Wraps into 0 up to <paramref name="length"/>, from below too.</summary>
    public static float Wrap(float value, float length) => value - (MathF.Floor(value / length) * length);

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float Sin(float degrees) => float.SinPi(degrees / 180);

    public static float Cos(float degrees) => float.CosPi(degrees / 180);

    public static float Atan2(float y, float x) => float.Atan2Pi(y, x) * 180;

    /// <summary>The share of a gap to close in this frame so that about a third is left after <paramref name="lagSeconds"/>.</summary>
    public static float Damping(float lagSeconds, float deltaSeconds) => lagSeconds <= 0 ? 1 : 1 - MathF.Exp(-deltaSeconds / lagSeconds);

    /// <summary>One step of a critically damped spring that takes about <paramref name="smoothSeconds"/> to arrive.</summary>
    public static float Spring(float from, float to, ref float velocity, float smoothSeconds, float deltaSeconds)
    {
        var velocity3 = new Vector3(velocity);
        float result = Spring(new Vector3(from), new Vector3(to), ref velocity3, smoothSeconds, deltaSeconds).X;
        velocity = velocity3.X;
        return result;
    }

    /// <inheritdoc cref="Spring(float, float, ref float, float, float)"/>
    public static Vector3 Spring(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothSeconds, float deltaSeconds)
    {
        float rate = 2 / MathF.Max(smoothSeconds, 0.0001f);
        float decay = MathF.Exp(-rate * deltaSeconds);
        var gap = from - to;
        var drift = (velocity + (rate * gap)) * deltaSeconds;
        velocity = (velocity - (rate * drift)) * decay;
        return to + ((gap + drift) * decay);
    }
}
