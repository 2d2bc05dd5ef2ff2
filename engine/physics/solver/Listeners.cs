namespace Quivren.Engine;

/// <summary>Finds who hears of what happens to a collider: the components on its node and on its body's.</summary>
internal static class Listeners
{
    public static void Tell<T>(Collider collider, Action<T> tell)
    {
        var body = collider.Body?.Node ?? collider.Node;
        foreach (var listener in collider.Node.Components.Union(body.Components).OfType<T>().ToList())
        {
            Guard.Try(listener, tell);
        }
    }
}
