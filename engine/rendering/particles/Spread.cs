namespace Quivren.Engine;

/// <summary>A value that each particle draws for itself between two ends.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Draw() => Dice.Looks.Between(Min, Max);
}
