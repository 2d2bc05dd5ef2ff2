namespace CorvaneGames.Kestrine;

/// <summary>The levels that a <see cref="Logger"/> writes.</summary>
[Flags]
public enum LogFlags
{
    None = 0,
    Debug = 1,
    Info = 2,
    Warning = 4,
    Error = 8,
    All = Debug | Info | Warning | Error,
}
