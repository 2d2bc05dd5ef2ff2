namespace Quivren.Engine.UI;

/// <summary>Shows a tinted sprite in its rectangle, or without one a patch of its colour.</summary>
public sealed class Picture : Graphic
{
    private const int WedgeCount = 8;

    private static readonly Area Whole = new(Vector2.Zero, Vector2.One);

    public Sprite? Sprite { get; set; }

    /// <summary>Shown when there is no sprite: what a camera sees, for one.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>
    /// The size of a sliced sprite's corners, against their size in the sprite. They shrink to fit a small rectangle.
    /// </summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share that is shown, 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillKind FillKind { get; set; }

    /// <summary>Keeps the pointer from what lies behind. Controls do so by themselves.</summary>
    public bool BlocksPointer { get; set; }

    private object? Source => (object?)Sprite ?? Texture;

    internal override void Draw(DrawList list)
    {
        var area = Rect.Area;
        if (Fill <= 0 || area.IsEmpty)
        {
            return;
        }

        var shown = FillKind == FillKind.Upwards ? new Vector2(1, Fill) : new Vector2(Fill, 1);
        if (Sprite is { } sliced && sliced.Border != Vector2.Zero)
        {
            DrawSliced(list, sliced, area, shown);
            return;
        }

        var stretch = area.Size / (Sprite?.Size ?? area.Size);
        var scale = KeepsAspect ? Math.Min(stretch.X, stretch.Y) : Math.Max(stretch.X, stretch.Y);
        area = KeepsAspect && Sprite is not null ? Area.Around(area.Center, Sprite.Size * scale) : area;
        if (FillKind == FillKind.Clockwise && Fill < 1)
        {
            DrawWedges(list, area, scale);
        }
        else
        {
            DrawPart(list, area, Corners.Of(Whole with { Max = shown }), scale);
        }
    }

    // A partly filled one is made shorter, not cut, so that a bar keeps its round end.
    private void DrawSliced(DrawList list, Sprite sprite, Area area, Vector2 shown)
    {
        var room = area.Size / 2 / sprite.Border;
        var scale = Math.Min(BorderScale, Math.Min(room.X, room.Y));
        area = area with { Max = area.At(shown) };
        var (border, share) = (Vector2.Min(sprite.Border * scale, area.Size / 2), sprite.Border / sprite.Size);
        ReadOnlySpan<Vector2> places = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            if (Cell(places, cell) is { IsEmpty: false } place)
            {
                Add(list, Corners.Of(place), Corners.Of(Cell(parts, cell)), scale);
            }
        }
    }

    private static Area Cell(ReadOnlySpan<Vector2> lines, int cell)
    {
        var (row, column) = Math.DivRem(cell, 3);
        return new Area(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    private void DrawWedges(DrawList list, Area area, float scale)
    {
        for (var wedge = 0f; wedge < Fill * WedgeCount; wedge++)
        {
            var (from, to) = (OnRim(wedge / WedgeCount), OnRim(Math.Min(Fill, (wedge + 1) / WedgeCount)));
            DrawPart(list, area, new Corners(Whole.Center, to, from, Whole.Center), scale);
        }
    }

    private static Vector2 OnRim(float turns)
    {
        var direction = new Vector2(Maths.Sin(360 * turns), Maths.Cos(360 * turns));
        return Whole.Center + direction / 2 / Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y));
    }

    private void DrawPart(DrawList list, Area area, Corners part, float scale) =>
        Add(list, new Corners(area.At(part.A), area.At(part.B), area.At(part.C), area.At(part.D)), part, scale);

    private void Add(DrawList list, Corners place, Corners part, float scale) =>
        list.Add(new UiQuad { Place = place, Part = part, Source = Source, Color = Color, Density = scale * Canvas.Scale });
}
