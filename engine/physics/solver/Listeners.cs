namespace Quivren.Engine;

/// <summary>Finds who hears of what happens to a collider: the components on its node and on its body's.</summary>
internal static class Listeners
{
    public static void Tell<T>(Collider collider, Collider other, Action<T, Collider> tell)
    {
        // Gathered first, because a listener may add and remove components. Most contacts have none.
        List<T>? listeners = null;
        Gather(collider.Node, ref listeners);
        if (collider.Body is { } body && body.Node != collider.Node)
        {
            Gather(body.Node, ref listeners);
        }

        for (int i = 0; i < listeners?.Count; i++)
        {
            Guard.Try((tell, listener: listeners[i], other), static call => call.tell(call.listener, call.other));
        }
    }

    private static void Gather<T>(SceneNode node, ref List<T>? listeners)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T listener)
            {
                (listeners ??= []).Add(listener);
            }
        }
    }
}
