namespace Quivren;

/// <summary>The kinds of arrow that the shop sells.</summary>
public enum ArrowType
{
    DefaultArrow = 0,
    ExplosiveArrow = 1,
    PiercingArrow = 2,
    FireArrow = 3,
    StealthArrow = 4,
}
