namespace Quivren.Engine;

/// <summary>How a node on a path is turned.</summary>
public enum PathFacing
{
    Unturned,

    /// <summary>Towards where it goes, staying upright.</summary>
    Heading,

    /// <summary>Towards where it goes, up and down too.</summary>
    Along,
}
