namespace Quivren.Engine;

/// <summary>How an emitter's particles are born, move and look. Lengths are metres, angles degrees, times seconds.</summary>
public sealed record ParticleStyle
{
    public required Material Material { get; init; }

    /// <summary>A solid of unit size for each particle. Without one, particles are squares that face the camera.</summary>
    public Mesh? Shape { get; init; }

    /// <summary>How many are born at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>How many are born for each metre that the emitter moves during <see cref="Duration"/>.</summary>
    public float PerMetre { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    /// <summary>The radius of the ball around the emitter in which they are born.</summary>
    public float Radius { get; init; }

    /// <summary>How far they stray from the emitter's forward axis: 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; }

    public Spread Size { get; init; } = 0.2f;

    /// <summary>Degrees a second, either way round.</summary>
    public Spread Spin { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost, each second.</summary>
    public float Drag { get; init; }

    /// <summary>Draws a square as a streak over the way it covers in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Palette { get; init; } = [Color.White];

    /// <summary>Evenly spaced over a particle's life; they multiply its colour.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>Evenly spaced over a particle's life; they multiply its size.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    public float SizeOf(in Particle particle)
    {
        var (from, to, share) = Between(SizeOverLife.Length, particle.Age);
        return particle.Size * float.Lerp(SizeOverLife[from], SizeOverLife[to], share);
    }

    public Color ColorOf(in Particle particle)
    {
        var (from, to, share) = Between(ColorOverLife.Length, particle.Age);
        return particle.Color * Color.Lerp(ColorOverLife[from], ColorOverLife[to], share);
    }

    private static (int From, int To, float Share) Between(int keys, float age)
    {
        var place = age * (keys - 1);
        var from = (int)place;
        return (from, Math.Min(from + 1, keys - 1), place - from);
    }
}
