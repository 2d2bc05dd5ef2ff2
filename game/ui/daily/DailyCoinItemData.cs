namespace Models;

/// <summary>Marks a day of the calendar that pays coins.</summary>
public sealed class DailyCoinItemData : Component;
