namespace Quivren.Content;

/// <summary>The places where levels happen.</summary>
public enum Setting
{
    Forest,
    Desert,
    Harbour,
    RailYard,
    City,
}
