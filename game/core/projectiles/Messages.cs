namespace Quivren;

/// <summary>Sends named notices to whichever <see cref="IMessageReceiver"/> there may be.</summary>
public static class Messages
{
    public static void Send(this SceneNode node, string message, float value = 0)
    {
        foreach (var receiver in node.Components.OfType<IMessageReceiver>().ToList())
        {
            receiver.Receive(message, value);
        }
    }

    /// <summary>To this node and to each one above it.</summary>
    public static void SendUpwards(this SceneNode node, string message, float value = 0)
    {
        node.Send(message, value);
        node.Parent?.SendUpwards(message, value);
    }
}
