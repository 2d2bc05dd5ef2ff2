namespace Utilities;

/// <summary>Hands out copies of templates and takes them back, so that play creates and destroys little.</summary>
public sealed class ObjectPool : SingletonBehaviour<ObjectPool>
{
    // In creation order. A copy is free exactly when it is switched off.
    private readonly Dictionary<Template, List<SceneNode>> _poolDictionary = [];

    // What each template's recipe leaves on its top node, learnt from its first copy. A copy that a spawner places by its
    // parent alone goes there in the world.
    private readonly Dictionary<Template, (Vector3 Position, Quaternion Rotation)> _ownPoses = [];

    public IReadOnlyList<PoolSettings> Pool { get; init; } = [];

    /// <summary>The first free copy, or a new one when all are in use, at a pose in the world.</summary>
    public SceneNode Spawn(Template template, Vector3 position, Quaternion rotation, SceneNode? parent) =>
        Place(template, parent, copy => copy.SetPose(position, rotation));

    /// <summary>The first free copy, or a new one when all are in use, at the template's own pose in the world.</summary>
    public SceneNode Spawn(Template template, SceneNode? parent) => Place(template, parent, copy =>
    {
        var (position, rotation) = _ownPoses[template];
        copy.SetPose(position, rotation);
    });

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
            var copies = Enumerable.Range(0, size).Select(_ => Make(template, Node, copy => copy.Active = false));
            _poolDictionary.Add(template, [.. copies]);
        }
    }

    private SceneNode Place(Template template, SceneNode? parent, Action<SceneNode> pose)
    {
        if (!_poolDictionary.TryGetValue(template, out var copies))
        {
            _poolDictionary[template] = copies = [];
        }

        copies.RemoveAll(static copy => copy.IsGone);
        if (copies.Find(static copy => !copy.Active) is not { } free)
        {
            var made = Make(template, parent, pose);
            copies.Add(made);
            return made;
        }

        free.SetParent(parent, keepWorldPose: false);
        pose(free);
        free.Active = true;
        return free;
    }

    // Before its last changes a new copy stands as its recipe left it.
    private SceneNode Make(Template template, SceneNode? parent, Action<SceneNode> prepare) => template.Create(parent, copy =>
    {
        _ownPoses[template] = (copy.LocalPosition, copy.LocalRotation);
        prepare(copy);
    });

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
