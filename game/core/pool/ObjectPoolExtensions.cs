/*
 * Forwards to the scene's pool, which reuses a switched-off copy or makes a new one, and switches
 * it off again on its return.
 */
namespace Utilities;

/// <summary>Shorthands for the scene's <see cref="ObjectPool"/>.</summary>
public static class ObjectPoolExtensions
{
    public static SceneNode Spawn(this Template template, Vector3 position, Quaternion rotation, SceneNode? parent = null) =>
        ObjectPool.Instance.Spawn(template, position, rotation, parent);

    /// <summary>Spawns at the template's own pose in the world.</summary>
    public static SceneNode Spawn(this Template template, SceneNode? parent) => ObjectPool.Instance.Spawn(template, parent);

    public static T Spawn<T>(this Template template, Vector3 position, Quaternion rotation, SceneNode? parent = null)
        where T : class => ObjectPool.Instance.Spawn<T>(template, position, rotation, parent);

    /// <summary>
    /// Accepts null: the pool then logs an error and does nothing more.
    /// </summary>
    public static void Recycle(this SceneNode? go) => ObjectPool.Instance.Recycle(go);

    /// <summary>
    /// Puts away the component's whole node, which is read first, so the component must not be
    /// null.
    /// </summary>
    public static void Recycle<T>(this T component)
        where T : Component => ObjectPool.Instance.Recycle(component);
}
