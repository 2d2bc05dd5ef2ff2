namespace Quivren;

/// <summary>Marks a scene that is meant for trying out ads. It does nothing.</summary>
public sealed class LumoraTest : Component;
