namespace Quivren.Content;

/// <summary>Where a triangle is and which way it faces.</summary>
public readonly record struct Facet(Vector3 Centre, Vector3 Normal)
{
    public static Facet Of(Vector3 a, Vector3 b, Vector3 c)
    {
        var cross = Vector3.Cross(b - a, c - a);
        var length = cross.Length();
        return new Facet((a + b + c) / 3, length > 0 ? cross / length : Vector3.UnitY);
    }
}
