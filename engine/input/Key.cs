namespace Quivren.Engine;

/// <summary>The keys that mean something to the game.</summary>
public enum Key
{
    F1,
    Enter,
    Escape,
    Backspace,
}
