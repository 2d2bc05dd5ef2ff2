namespace Quivren.Engine;

/// <summary>A component that hears when its node's body or collider is struck by, or as a loose body strikes, something solid.</summary>
public interface IContactListener
{
    void OnContact(Collider other);
}
