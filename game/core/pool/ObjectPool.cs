namespace Utilities;

/// <summary>Hands out copies of templates and takes them back, so that play creates and destroys little.</summary>
public sealed class ObjectPool : SingletonBehaviour<ObjectPool>
{
    // In creation order. A copy is free exactly when it is switched off.
    private readonly Dictionary<Template, List<SceneNode>> _poolDictionary = [];

    public IReadOnlyList<PoolSettings> Pool { get; init; } = [];

    /// <summary>The first free copy, or a new one when all are in use, at a pose in the world.</summary>
    public SceneNode Spawn(Template template, Vector3 position, Quaternion rotation, SceneNode? parent)
    {
        if (!_poolDictionary.TryGetValue(template, out var copies))
        {
            _poolDictionary[template] = copies = [];
        }

        copies.RemoveAll(static copy => copy.IsGone);
        if (copies.Find(static copy => !copy.Active) is not { } free)
        {
            var made = template.Create(position, rotation, parent);
            copies.Add(made);
            return made;
        }

        free.SetParent(parent, keepWorldPose: false);
        free.SetPose(position, rotation);
        free.Active = true;
        return free;
    }

    public T Spawn<T>(Template template, Vector3 position, Quaternion rotation, SceneNode? parent)
        where T : class => Spawn(template, position, rotation, parent).Get<T>();

    public void Recycle(SceneNode? go)
    {
        if (PutAway(go))
        {
            go.Position = Vector3.Zero;
        }
    }

    public void Recycle<T>(T component)
        where T : Component => Recycle(component.Node);

    public void Recycle(SceneNode? go, float delay) => Start(RecycleDelay(go, delay));

    /// <summary>Takes the object back after some game time and leaves it where it is.</summary>
    public IEnumerable<Wait> RecycleDelay(SceneNode? go, float delay)
    {
        yield return Wait.Seconds(delay);
        PutAway(go);
    }

    /// <summary>A routine for the caller to start: recycles the object after some game time.</summary>
    public IEnumerable<Wait> Dispose(SceneNode? go, float time)
    {
        yield return Wait.Seconds(time);
        Recycle(go);
    }

    /// <summary>Takes back every copy that is in use.</summary>
    public void DeleteDictionary()
    {
        foreach (var copy in _poolDictionary.Values.SelectMany(copies => copies).Where(copy => copy.IsActiveInScene).ToList())
        {
            Recycle(copy);
        }
    }

    protected override void OnCreated()
    {
        foreach (var (template, size) in Pool)
        {
            var copies = Enumerable.Range(0, size).Select(_ => template.Create(Node, copy => copy.Active = false));
            _poolDictionary.Add(template, [.. copies]);
        }
    }

    private bool PutAway([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] SceneNode? go)
    {
        if (!go.Exists())
        {
            Log.Error("[OBJECTPOOL] [RECYLE] The object is null.");
            return false;
        }

        var position = go.Position;
        go.Active = false;
        go.SetParent(Node, keepWorldPose: false);
        go.Position = position;
        return true;
    }
}
