namespace Quivren.Content;

/// <summary>Maps shapes onto the strips of an item's texture.</summary>
internal static class Banding
{
    // Keeps filtering from drawing on the next strip.
    private const float Margin = 0.015f;

    public static Shape InBand(this Shape shape, Band band) => shape.Map(corner => corner with
    {
        Uv = corner.Uv with { Y = Maths.Lerp(band.Top + Margin, band.Bottom - Margin, corner.Uv.Y) },
    });

    /// <summary>Takes only a share of the texture's width around a slim shape, whose pattern would otherwise blur.</summary>
    public static Shape Slim(this Shape shape, double share) => shape.UvInto(0, 0, share, 1);

    /// <summary>Wraps a strip around an upright shape: its top at the top, its middle at the back of an eight-sided one.</summary>
    public static Shape Wrapped(this Shape shape, Band band)
    {
        var (min, max) = shape.Extent;
        return shape
            .Map(
                corner => corner with { Uv = new Vector2(corner.Uv.X + (1f / 16), Maths.InverseLerp(max.Y, min.Y, corner.Position.Y)) })
            .InBand(band);
    }
}
