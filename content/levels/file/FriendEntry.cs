namespace Quivren.Content;

/// <summary>A hostage or an ally.</summary>
public sealed class FriendEntry : PlacedEntry;
