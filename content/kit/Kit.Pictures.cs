namespace Quivren.Content;

public static partial class Kit
{
    private const float RoundRadius = 64;
    private const float RaysDegreesPerSecond = -12;

    public static Picture Icon(this Component parent, Art art, float size) => parent.Image(art.Sprite, size, size);

    /// <summary>A sprite fitted into a rectangle; without one, a place for a sprite that code sets later.</summary>
    public static Picture Image(this Component parent, Sprite? sprite, float width, float height) =>
        parent.Box(sprite?.Name ?? "Image", width, height).Node.Add(new Picture { Sprite = sprite, KeepsAspect = true });

    /// <summary>Fills the parent with a colour, or with a tinted drawing pulled to its shape.</summary>
    public static Picture Patch(this Component parent, Color color, Art? art = null) =>
        parent.Layer("Patch").Node.Add(new Picture { Color = color, Sprite = art?.Sprite });

    /// <summary>Darkens all behind it and keeps the pointer from it.</summary>
    public static Picture Dim(this Component parent) => parent.Blocker().Tinted(Ink.Dim).Named("Dim");

    /// <summary>Unseen; keeps the pointer from all behind it.</summary>
    public static Picture Blocker(this Component parent) =>
        parent.Patch(Color.Clear).Named("Blocker").With(patch => patch.BlocksPointer = true);

    /// <summary>A flat rounded rectangle; without a radius, a pill or a disc.</summary>
    public static Picture Round(this Component parent, Color color, float width, float height, float radius = 1000) =>
        parent.Image(Sprite.Load("Kit/Round"), width, height).Tinted(color).With(round => round.BorderScale = radius / RoundRadius);

    /// <summary>The deep blue ground of a screen.</summary>
    public static Picture Panel(this Component parent, float width, float height) =>
        parent.Image(Sprite.Load("Kit/Panel"), width, height).Named("Panel").With(panel => panel.BlocksPointer = true);

    /// <summary>A dark hollow in a panel.</summary>
    public static Picture Well(this Component parent, float width, float height) =>
        parent.Round(Ink.Well, width, height, 32).Named("Well");

    /// <summary>A raised tile; navy unless told otherwise.</summary>
    public static Picture Card(this Component parent, float width, float height, Tone? tone = null) =>
        parent.Image((tone ?? Tone.Navy).Paint("Card"), width, height).Named("Card");

    /// <summary>A slowly turning sunburst, to go behind a prize.</summary>
    public static Picture Rays(this Component parent, float size, Color? color = null) =>
        parent.Icon(Art.Rays, size).Tinted(color ?? Ink.Gold).Spinning(RaysDegreesPerSecond);

    /// <summary>A bar in its groove; its fill starts full.</summary>
    public static Gauge Bar(this Component parent, float width, float height, Tone tone)
    {
        var groove = parent.Round(Ink.Outline, width, height).Named("Bar");
        var rim = Math.Min(height / 7, 8);
        return groove.Node.Add(new Gauge { Fill = groove.Image(tone.Paint("Fill"), 0, 0).Stretched(rim, rim) });
    }
}
