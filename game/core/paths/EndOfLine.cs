namespace Controller;

/// <summary>A trigger at the end of the path. A player who gets this far has left enemies behind, and loses.</summary>
public sealed class EndOfLine : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
        {
            GameManager.Instance.LoseLevel(LossCause.EndOfLine);
        }
    }
}
