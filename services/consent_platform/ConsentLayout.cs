namespace Quivren.Services;

/// <summary>Where the first consent layer sits on the screen.</summary>
public enum ConsentLayout
{
    Undefined = 0,
    FullScreen = 1,
    Sheet = 2,
    PopupAtBottom = 3,
    PopupInCenter = 4,
}
