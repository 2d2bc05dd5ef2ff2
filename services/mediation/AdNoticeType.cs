namespace Quivren.Services;

/// <summary>What an <see cref="AdNotice"/> tells of.</summary>
public enum AdNoticeType
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RevenuePaid,
    Rewarded,
    Hidden,

    /// <summary>A view has grown over the game; house ads never do.</summary>
    Expanded,
    Collapsed,
}
