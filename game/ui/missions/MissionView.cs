namespace Views;

/// <summary>The widgets of the missions panel.</summary>
public sealed class MissionView : AnimatedView
{
    /// <summary>One for each kind of mission.</summary>
    public required IReadOnlyList<MissionRow> Rows { get; init; }

    public required Button closeButton { get; init; }
}
