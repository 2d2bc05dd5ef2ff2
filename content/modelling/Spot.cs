namespace Quivren.Content;

/// <summary>A point in a recipe. It exists so that one can write <c>(0, 1.5, 2)</c> wherever a vector would do.</summary>
public readonly record struct Spot(Vector3 Vector)
{
    public static implicit operator Spot((double X, double Y, double Z) point) =>
        new(new Vector3((float)point.X, (float)point.Y, (float)point.Z));

    public static implicit operator Spot(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Spot spot) => spot.Vector;
}
