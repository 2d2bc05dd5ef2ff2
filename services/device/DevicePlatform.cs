namespace Quivren.Services;

/// <summary>The platforms that the SDK tells apart.</summary>
public enum DevicePlatform
{
    Android,
    Ios,
    Other,
}
