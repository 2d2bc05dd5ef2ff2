namespace Models;

/// <summary>A league as the game's list holds it.</summary>
public sealed record LeagueItem : LeagueData;
