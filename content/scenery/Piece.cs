namespace Quivren.Content;

/// <summary>
/// A thing that stands in a landscape. Its origin is at its foot, and its front faces -Z, where the archer comes from.
/// </summary>
public sealed record Piece(Surface Surface, Shape Shape)
{
    public IReadOnlyList<Solid> Solids { get; private init; } = [];

    /// <summary>The height at which a person stands on it, if one can.</summary>
    public float? Deck { get; private init; }

    /// <summary>Where its lamp is, if it lights up its surroundings after dark.</summary>
    public Vector3? Lamp { get; private init; }

    /// <summary>Adds an upright solid box, whose foot is at the given point.</summary>
    public Piece Block(double width, double height, double depth, Spot foot = default) =>
        this with { Solids = [.. Solids, Solid.Standing(Surface, (width, height, depth), foot)] };

    /// <summary>Adds one solid box around all of it.</summary>
    public Piece Block()
    {
        var extent = Shape.Extent;
        return Block(extent.Size.X, extent.Max.Y, extent.Size.Z, extent.Center.Flat);
    }

    /// <summary>Adds a solid slope that rises towards +Z, centred on the origin.</summary>
    public Piece Slope(double width, double rise, double run)
    {
        const float Thickness = 0.2f;
        var tilt = Quaternion.Euler(-Maths.Atan2((float)rise, (float)run), 0, 0);
        var centre = Vector3.Up * (float)rise / 2 - tilt * Vector3.Up * Thickness / 2;
        var size = new Vector3((float)width, Thickness, (float)double.Hypot(rise, run));
        return this with { Solids = [.. Solids, new Solid(centre, size, tilt, Surface)] };
    }

    public Piece WithDeck(double height) => this with { Deck = (float)height };

    public Piece WithLamp(double x, double y, double z) => this with { Lamp = (Spot)(x, y, z) };
}
