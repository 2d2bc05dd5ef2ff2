namespace Quivren.Engine.UI;

/// <summary>Lines up the active children, from the top or from the left, each centred across the line.</summary>
public sealed class StackLayout : Widget
{
    public bool Vertical { get; init; }

    public float Spacing { get; set; }

    /// <summary>Kept clear at both ends.</summary>
    public float Padding { get; init; }

    /// <summary>Where the children sit when they do not fill the line.</summary>
    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Makes this rectangle as long as the line.</summary>
    public bool FitsContent { get; init; }

    protected internal override void Arrange()
    {
        var length = 2 * Padding - Spacing;
        for (var index = 0; index < Node.Children.Count; index++)
        {
            length += Member(index) is { } member ? Along(member.Area.Size) + Spacing : 0;
        }

        if (FitsContent)
        {
            Rect.Size = Vertical ? Rect.Size with { Y = length } : Rect.Size with { X = length };
        }

        var (area, direction) = (Rect.Area, Vertical ? -Vector2.UnitY : Vector2.UnitX);
        var pen = Padding + (Along(area.Size) - length) * (int)Align / 2 - Along(area.Size) / 2;
        for (var index = 0; index < Node.Children.Count; index++)
        {
            if (Member(index) is { } member)
            {
                member.CenterOn(area.Center + direction * (pen + Along(member.Area.Size) / 2));
                pen += Along(member.Area.Size) + Spacing;
            }
        }
    }

    private UiRect? Member(int index) => Node.Children[index] is { Active: true } child ? child.Find<UiRect>() : null;

    private float Along(Vector2 size) => Vertical ? size.Y : size.X;
}
