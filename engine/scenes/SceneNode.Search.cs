namespace Quivren.Engine;

// Searches take classes and interfaces alike, and include the node that they start from.
public sealed partial class SceneNode
{
    /// <summary>The first <typeparamref name="T"/> on this node, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this node, which must have one.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? _parent?.FindAbove<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or under it, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].Active)
            {
                found = _children[i].FindBelow<T>(includeInactive);
            }
        }

        return found;
    }

    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first node of that name under this one, depth first, active or not.</summary>
    public SceneNode? FindNode(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.FindNode(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This node and every node under it, depth first, active or not.</summary>
    public IEnumerable<SceneNode> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    internal void CollectTagged(string tag, List<SceneNode> found)
    {
        if (IsActiveInScene && Tag == tag)
        {
            found.Add(this);
        }

        foreach (var child in _children)
        {
            if (child.Active)
            {
                child.CollectTagged(tag, found);
            }
        }
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
