namespace Views;

/// <summary>How a button that has been held back makes its entrance.</summary>
public static class PopIn
{
    /// <summary>Shows the node and grows it from nothing, in real time.</summary>
    public static Tween PopUp(this SceneNode node, float seconds = 0.1f)
    {
        node.Active = true;
        node.LocalScale = Vector3.Zero;
        return node.TweenScale(1, seconds).WithEase(Ease.OutBack).OnRealTime();
    }
}
