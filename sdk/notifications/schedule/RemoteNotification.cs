namespace CorvaneGames.TessalyModule.Samples.LiveOpsDefaultNotifications;

/// <summary>The part of a notification that remote settings decide. Its fields are named as they are in the remote JSON.</summary>
public class RemoteNotification
{
    public int id;
    public string title = "";
    public string body = "";
}
