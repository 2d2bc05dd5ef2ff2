namespace Quivren.Content;

/// <summary>The enemies' looks, in the order of the game's enemy types.</summary>
public enum Foe
{
    Rifleman,
    Rocketeer,
    Coward,
    Armoured,
}
