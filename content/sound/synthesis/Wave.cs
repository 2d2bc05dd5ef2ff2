namespace Quivren.Content;

/// <summary>The raw shapes that a <see cref="Layer"/> can start from.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
