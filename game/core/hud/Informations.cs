namespace Managers;

/// <summary>An information card: its picture, its text and its colour.</summary>
public sealed record Informations(Sprite Icon, string info, Color bg);
