namespace Quivren.Content;

/// <summary>How the archer waits and shoots behind a cover.</summary>
public enum Posture
{
    Standing,
    Crouching,
    Prone,
}
