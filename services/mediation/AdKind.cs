namespace Quivren.Services;

/// <summary>The mediation service's formats. The first two stay in a part of the screen; the others cover it.</summary>
public enum AdKind
{
    Banner,
    Rectangle,
    Interstitial,
    Rewarded,
    AppOpen,
}
