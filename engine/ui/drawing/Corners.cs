/*
 * Carries the four corners of a quad one by one, so that a matrix can turn or skew them, which an
 * upright Area could not hold.
 */
namespace Quivren.Engine.UI;

/// <summary>Four points, anticlockwise from the lower left.</summary>
public readonly record struct Corners(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public static Corners Of(Area area) =>
        new(area.Min, new Vector2(area.Max.X, area.Min.Y), area.Max, new Vector2(area.Min.X, area.Max.Y));

    public Corners Transform(in Matrix3x2 matrix) => new(
        Vector2.Transform(A, matrix), Vector2.Transform(B, matrix), Vector2.Transform(C, matrix), Vector2.Transform(D, matrix));
}
