namespace Quivren.Engine.UI;

/// <summary>One thing to draw: a part of a sprite or texture, a character, or with no source a plain patch of colour.</summary>
public readonly record struct UiQuad
{
    /// <summary>In pixels from the bottom left. For a character, its em square standing on the baseline.</summary>
    public Corners Place { get; init; }

    public Area Clip { get; init; }

    public Color Color { get; init; }

    /// <summary>A <see cref="Sprite"/>, a <see cref="Typeface"/>, a texture, or nothing.</summary>
    public object? Source { get; init; }

    /// <summary>The part of the sprite or texture, in shares of its size from the bottom left.</summary>
    public Corners Part { get; init; }

    /// <summary>The pixels that a unit of the sprite covers when its node is at rest, whatever an animation does to it.</summary>
    public float Density { get; init; }

    public char Character { get; init; }

    /// <summary>How far the character's shape is grown on every side, in ems.</summary>
    public float Swell { get; init; }
}
