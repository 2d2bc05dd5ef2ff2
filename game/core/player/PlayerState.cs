namespace Controller;

/// <summary>Whether the archer stands at a cover or is on the way to one.</summary>
public enum PlayerState
{
    Idle = 0,
    Walk = 1,
}
