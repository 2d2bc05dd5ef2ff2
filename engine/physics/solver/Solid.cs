/*
 * Creates the rigid body shared by loose solids and obstacles, and tags it with this object so
 * that the solver can get from a Jitter2 body back to its colliders. Meets decides whether a pair
 * may collide; ReportContact runs later, once the steps are over.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Quivren.Engine;

/// <summary>One of the solver's bodies, and the colliders that it stands for.</summary>
internal abstract class Solid
{
    private const float Friction = 0.7f;

    private readonly Body? _chainTop;

    protected Solid(World world, Collider[] colliders)
    {
        Colliders = colliders;
        _chainTop = colliders[0].Body?.ChainTop;
        Rigid = world.CreateRigidBody();
        Rigid.Tag = this;
        Rigid.Friction = Friction;
    }

    public RigidBody Rigid { get; }

    public Collider[] Colliders { get; }

    /// <summary>
    /// Solids of one chain pass through each other; those without a chain top are held back only by
    /// Ignored.
    /// </summary>
    public bool Meets(Solid other) =>
        (_chainTop is null || _chainTop != other._chainTop) && !Ignores(other);

    public void ReportContact(Solid other)
    {
        // Asked at each report, because an earlier listener may have disabled either collider.
        if (Colliders[0].IsLive && other.Colliders[0].IsLive)
        {
            Listeners.Tell<IContactListener>(Colliders[0], other.Colliders[0], static (listener, met) => listener.OnContact(met));
        }
    }

    private bool Ignores(Solid other)
    {
        foreach (var collider in Colliders)
        {
            foreach (var met in other.Colliders)
            {
                if (collider.Ignored?.Contains(met) == true)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
