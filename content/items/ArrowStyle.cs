namespace Quivren.Content;

/// <summary>The arrow models, in the order of the game's arrow types.</summary>
public enum ArrowStyle
{
    Default,
    Explosive,
    Piercing,
    Fire,
    Stealth,
}
