namespace Views;

/// <summary>A typed value shown by another component of the same node.</summary>
public abstract class ElementView<TComponent, TValue> : Component
    where TComponent : Component
{
    public abstract TValue Value { get; set; }

    protected TComponent Element => field ??= Node.Get<TComponent>();
}
