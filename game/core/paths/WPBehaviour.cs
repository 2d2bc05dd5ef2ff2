namespace Behaviours;

/// <summary>Binds the covers of the level's path, the <see cref="PathManager"/> on its node, to the player's mover.</summary>
public abstract class WPBehaviour : Component
{
    /// <summary>Covers to be dealt out over the waypoints at random; waypoints beyond their number get none.</summary>
    public List<Cover> CoverPrefabList { get; init; } = [];

    /// <summary>The waypoints' own covers, in order.</summary>
    public List<Cover> coverIniList { get; } = [];

    public List<SceneNode> waypointList => wpPathMan.waypoints;

    public PathManager wpPathMan => Node.Get<PathManager>();

    private static splineMove wp_event => PlayerController.Instance.playerPath;

    /// <summary>Sends the player off along this path.</summary>
    public void ManageWaypoint()
    {
        PlayerController.Instance.BeginLevel();
        wp_event.events.Clear();
        coverIniList.Clear();
        List<Cover> coverTempList = [.. CoverPrefabList];
        waypointList.ForEach(waypoint => CreateCover(waypoint, coverTempList));
        wp_event.SetPath(wpPathMan);
    }

    protected override void OnCreated() => PlayerController.Instance.playerWaypoint = this;

    private void CreateCover(SceneNode waypoint, List<Cover> undealt)
    {
        if (undealt.Count > 0)
        {
            var dealt = Dice.Looks.Pick(undealt);
            dealt.createPos = waypoint;
            undealt.Remove(dealt);
        }

        var cover = waypoint.Get<Cover>();
        coverIniList.Add(cover);
        wp_event.events.Add(cover.eventCover);
    }
}
