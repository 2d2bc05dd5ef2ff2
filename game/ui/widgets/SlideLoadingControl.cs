namespace Controls;

/// <summary>Shows one of several loading pictures, drawn at random.</summary>
public sealed class SlideLoadingControl : Component
{
    public required IReadOnlyList<Sprite> slideImgs { get; init; }

    protected override void OnCreated() => Node.Get<Picture>().Sprite = Dice.Looks.Pick(slideImgs);
}
