namespace Quivren.Services;

/// <summary>A group of notifications that the system's settings list under one name.</summary>
public sealed record NotificationChannel(
    string Id, string Name, string Description, int Importance = NotificationChannel.DefaultImportance)
{
    public const int DefaultImportance = 3;
}
