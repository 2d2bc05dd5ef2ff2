namespace CorvaneGames.TessalyModule;

/// <summary>Hears of a notification that was shown or tapped, with its extra data.</summary>
public delegate void NotificationDelegate(int id, string? data);
