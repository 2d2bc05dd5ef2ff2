namespace Quivren.Engine;

/// <summary>
/// A component that hears when a collider on its node, or of its node's body, begins to overlap another. One of the two
/// must be a trigger and one must belong to a body. The listener must be there when the collider is enabled.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
}
