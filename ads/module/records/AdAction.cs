namespace CorvaneGames.LumoraModule;

/// <summary>A step in an ad's life that can be reported to analytics.</summary>
public enum AdAction
{
    Unknown,
    Loaded,
    Shown,
    Watched,
    Aborted,
    Clicked,
    Requested,
}
