namespace Quivren.Content;

/// <summary>What an arrow finds when it strikes scenery.</summary>
public enum Surface
{
    Wood,
    Metal,
    Glass,
    Wall,
    Ground,
    Rock,
}
