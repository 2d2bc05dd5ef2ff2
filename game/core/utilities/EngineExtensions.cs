using System.Diagnostics.CodeAnalysis;

namespace Utilities;

/// <summary>Small conveniences on the engine's objects.</summary>
public static class EngineExtensions
{
    /// <summary>A little over 1, so that a point behind the camera ends up just in front of it.</summary>
    private const float PastCameraPlane = 1.01f;

    public static SceneNode? RandomChild(this SceneNode node) => node.Children.Random();

    public static bool Includes(this LayerMask mask, int layer) => (mask.Value & (1 << layer)) > 0;

    /// <summary>The screen point of a place in the world; one behind the camera lands far out on its own side.</summary>
    public static Vector2 WorldToScreenPointProjected(this Camera camera, Vector3 worldPos)
    {
        var forward = camera.Node.Forward;
        float ahead = Vector3.Dot(forward, worldPos - camera.Node.Position);
        var point = camera.ToScreen(ahead <= 0 ? worldPos - (forward * ahead * PastCameraPlane) : worldPos);
        return new Vector2(point.X, point.Y);
    }

    public static bool TryGetComponentInChildrenAt<T>(this SceneNode parent, int index, [NotNullWhen(true)] out T? child)
        where T : class
    {
        child = parent.Children.ElementAtOrDefault(index)?.Find<T>();
        return child is not null;
    }

    public static bool TryGetComponentInChildrenAt<T>(this Component parent, int index, [NotNullWhen(true)] out T? child)
        where T : class => parent.Node.TryGetComponentInChildrenAt(index, out child);

    public static bool TryGetComponentInRandomChild<T>(this SceneNode parent, [NotNullWhen(true)] out T? child)
        where T : class
    {
        child = parent.RandomChild()?.Find<T>();
        return child is not null;
    }

    public static void Log(this Component component, object message) => Quivren.Engine.Log.Info(Tagged(component, message));

    public static void LogWarning(this Component component, object message) =>
        Quivren.Engine.Log.Warning(Tagged(component, message));

    public static void LogError(this Component component, object message) => Quivren.Engine.Log.Error(Tagged(component, message));

    private static string Tagged(Component component, object message) => $"[{component}]: {message}";
}
