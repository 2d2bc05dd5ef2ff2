namespace Quivren.Content;

/// <summary>One oscillator with a filter and an envelope. Times are in seconds, pitches and cut-offs in hertz.</summary>
public sealed record Layer(Wave Wave, double Pitch, double Seconds)
{
    public double Start { get; init; }

    public double Gain { get; init; } = 1;

    public double EndPitch { get; init; } = Pitch;

    public double Attack { get; init; } = 0.002;

    public double Release { get; init; } = 0.03;

    /// <summary>How steeply it dies away: 0 holds its level, 5 is a natural ring, 10 a knock.</summary>
    public double Decay { get; init; } = 5;

    /// <summary>A filter whose cut-off glides over the layer's length. With a band, only what is near the cut-off passes.</summary>
    public (double From, double To, double Resonance, bool Band)? Filter { get; init; }

    public (double Rate, double Depth) Vibrato { get; init; }

    public (double Rate, double Depth) Tremolo { get; init; }

    /// <summary>A second sine, at a multiple of the pitch, that bends the first and fades before it: the clang of a bell.</summary>
    public (double Ratio, double Depth) Clang { get; init; }

    public static Layer Tone(double pitch, double seconds, Wave wave = Wave.Sine) => new(wave, pitch, seconds);

    public static Layer Hiss(double seconds) => new(Wave.Noise, 1, seconds);

    /// <summary>The low body of a blow: a sine that drops an octave and a half.</summary>
    public static Layer Thump(double pitch, double seconds) => Tone(pitch, seconds).To(pitch * 0.35);

    public static Layer Bell(double pitch, double seconds, double ratio = 3.5) => Tone(pitch, seconds) with { Clang = (ratio, 1.2) };

    /// <summary>The pitch so many semitones above middle C.</summary>
    public static double Note(double semitones) => 261.63 * Math.Pow(2, semitones / 12);

    public Layer At(double start) => this with { Start = Start + start };

    public Layer Loud(double gain) => this with { Gain = Gain * gain };

    public Layer To(double pitch) => this with { EndPitch = pitch };

    public Layer Swell(double attack, double decay = 2) => this with { Attack = attack, Decay = decay };

    public Layer Low(double from, double? to = null) => this with { Filter = (from, to ?? from, 0.8, false) };

    public Layer Band(double from, double? to = null, double resonance = 1.5) =>
        this with { Filter = (from, to ?? from, resonance, true) };

    public Layer Wobble(double rate, double depth) => this with { Vibrato = (rate, depth) };

    public Layer Flutter(double rate, double depth) => this with { Tremolo = (rate, depth) };

    /// <summary>Higher or lower as a whole, filter and all.</summary>
    public Layer Tuned(double factor) => this with
    {
        Pitch = Pitch * factor,
        EndPitch = EndPitch * factor,
        Filter = Filter is { } filter ? filter with { From = filter.From * factor, To = filter.To * factor } : null,
    };
}
