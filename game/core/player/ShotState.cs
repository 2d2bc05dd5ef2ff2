namespace Controller;

/// <summary>What must have happened before a release shoots.</summary>
[Flags]
public enum ShotState
{
    ShotisNotReady = 0,

    /// <summary>The aim camera has settled.</summary>
    FpsisReady = 1,

    /// <summary>The bow is fully drawn.</summary>
    ShotAnimisReady = 2,
    ShotisReady = FpsisReady | ShotAnimisReady,
}
