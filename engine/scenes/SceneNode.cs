namespace Quivren.Engine;

/// <summary>A named place in a scene's tree that carries components.</summary>
public sealed partial class SceneNode
{
    public const string NoTag = "Untagged";

    private readonly List<SceneNode> _children = [];
    private readonly List<Component> _components = [];
    private SceneNode? _parent;
    private bool _held;
    private bool _dying;

    /// <summary>Makes an active node under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public SceneNode(string name, SceneNode? parent = null)
        : this(name, parent ?? Run.Current.Scenes.Active.Root, held: false)
    {
    }

    /// <summary>A held node counts as inactive until it is released, so that it can be built whole first.</summary>
    internal SceneNode(string name, SceneNode? parent, bool held)
    {
        Name = name;
        Run = parent?.Run ?? Run.Current;
        Layer = parent?.Layer ?? 0;
        _held = held;
        _parent = parent;
        parent?._children.Add(this);
        parent?.ChildrenVersion += 1;
        IsActiveInScene = !held && (parent?.IsActiveInScene ?? true);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = NoTag;

    /// <summary>0 to 31; a new node takes its parent's.</summary>
    public int Layer { get; set; }

    /// <summary>The node's own switch. Switching it off disables the components under it and ends their routines.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>This node and all above it are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Nothing for a node at the top of its scene.</summary>
    public SceneNode? Parent => _parent?._parent is null ? null : _parent;

    /// <summary>The topmost node above this one, or this one.</summary>
    public SceneNode Root => Parent?.Root ?? this;

    /// <summary>In order. Per-frame code walks it by index, which allocates nothing.</summary>
    public IReadOnlyList<SceneNode> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Changes whenever a child comes, goes or moves in the order.</summary>
    public int ChildrenVersion { get; private set; }

    /// <summary>The place among its siblings. Later ones are drawn over earlier ones in the UI.</summary>
    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent is { } parent && parent._children.Remove(this))
            {
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
                parent.ChildrenVersion++;
            }
        }
    }

    internal Run Run { get; }

    internal SceneNode SceneRoot => _parent?.SceneRoot ?? this;

    public SceneNode AddChild(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    /// <summary>Puts a component here. On an active node it is created and enabled inside the call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Moves the node under <paramref name="parent"/>, or to the top of its scene.</summary>
    /// <param name="parent">The new parent, if any.</param>
    /// <param name="keepWorldPose">Whether it stays where it is in the world; otherwise it keeps its local pose.</param>
    public void SetParent(SceneNode? parent, bool keepWorldPose = true)
    {
        parent ??= SceneRoot;
        if (_dying || parent == _parent)
        {
            return;
        }

        if (parent.IsUnder(this))
        {
            throw new InvalidOperationException($"{Name} cannot go under {parent.Name}, which is under it.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        LeaveParent();
        _parent = parent;
        parent._children.Add(this);
        parent.ChildrenVersion++;
        Moved();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = DivideScale(scale, parent.WorldScale);
        }

        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere under it.</summary>
    public bool IsUnder(SceneNode ancestor) => this == ancestor || (_parent?.IsUnder(ancestor) ?? false);

    /// <summary>Moves the node to the top of the scene that no load replaces.</summary>
    public void KeepAcrossScenes() => SetParent(Run.Scenes.Lasting.Root);

    /// <summary>Destroys the node and all under it at the end of the frame in which the game time has passed.</summary>
    public void Destroy(float afterSeconds = 0) => Run.Scenes.DestroyLater(this, Run.Clock.Game + afterSeconds);

    public void DestroyNow()
    {
        if (_dying)
        {
            return;
        }

        _dying = true;
        RefreshActivity();
        while (_components.Count > 0)
        {
            var component = _components[0];
            component.DestroyNow();
            _components.Remove(component);
        }

        while (_children.Count > 0)
        {
            var child = _children[^1];
            child.DestroyNow();
            child.LeaveParent();
        }

        IsGone = true;
        LeaveParent();
    }

    public override string ToString() => Name;

    internal void Detach(Component component) => _components.Remove(component);

    internal void Release()
    {
        _held = false;
        RefreshActivity();
    }

    private void LeaveParent()
    {
        int index = _parent?._children.LastIndexOf(this) ?? -1;
        if (index >= 0)
        {
            _parent?._children.RemoveAt(index);
            _parent?.ChildrenVersion += 1;
        }
    }

    // Two passes, so that each callback finds the whole tree in its new state and may rearrange it.
    private void RefreshActivity()
    {
        if (ShouldBeActive() != IsActiveInScene)
        {
            List<Component> affected = [];
            SpreadActivity(affected);
            affected.ForEach(static component => component.Refresh());
        }
    }

    private bool ShouldBeActive() => Active && !_held && !_dying && (_parent?.IsActiveInScene ?? true);

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive() == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.SpreadActivity(affected);
        }
    }
}
