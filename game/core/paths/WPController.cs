namespace Controller;

/// <summary>The path that the player walks in a level.</summary>
public class WPController : WPBehaviour;
