namespace CorvaneGames.VantorModule;

/// <summary>Which currency an item was acquired with.</summary>
public enum AcquisitionType
{
    Soft,
    Premium,
}
