/*
 * Keeps a LooseSolid for each loose body that has solid colliders, and an Obstacle for each
 * standing collider that one of them has come near, all in one Jitter2 world. Arrange has to run
 * after colliders or looseness change and before Advance, which relies on its lists. Advance takes
 * whole steps until the solver has caught up with game time, shows blended poses, and only then
 * tells listeners of the contacts that were queued during the steps.
 */
using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quivren.Engine;

/// <summary>
/// Has Jitter2 move the loose solid bodies among the obstacles. It always takes steps of one length, just ahead of game
/// time, and shows the poses in between: a step that shrank with slow motion would kick ragdolls apart.
/// </summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    public const float StepSeconds = Time.DefaultPhysicsStep;

    private readonly OrderedDictionary<Body, LooseSolid> _loose = [];
    private readonly OrderedDictionary<Collider, Obstacle> _obstacles = [];
    private readonly List<LooseSolid> _topDown = [];
    private readonly List<(Body Owner, Collider Collider)> _owned = [];
    private readonly List<Collider> _ofOneBody = [];

    /// <summary>Standing colliders that no loose body has come near yet. Most never need to be obstacles.</summary>
    private readonly List<Collider> _distant = [];

    private readonly Queue<(Solid One, Solid Other)> _contacts = [];
    private World? _world;
    /// <summary>
    /// Seconds by which the last step lies ahead of game time; between calls it stays below one
    /// step, give or take rounding.
    /// </summary>
    private float _ahead;

    // Made on first use: most of a level passes with nothing loose in it.
    private World World => _world ??= new World
    {
        Gravity = Physics.Gravity,
        SolveMode = SolveMode.Deterministic,
        SubstepCount = 2,
        SolverIterations = (6, 2),
        BroadPhaseFilter = this,
    };

    public bool Moves(Body body) => _loose.ContainsKey(body);

    /// <summary>Brings the solver's bodies in line with the live colliders.</summary>
    public void Arrange(List<Collider> colliders)
    {
        _owned.Clear();
        _distant.Clear();
        foreach (var collider in colliders)
        {
            if (OwnerOf(collider) is { } owner)
            {
                _owned.Add((owner, collider));
            }
            else if (!collider.IsTrigger && !_obstacles.ContainsKey(collider))
            {
                _distant.Add(collider);
            }
        }

        // Needs _owned to be complete. A body that is no longer loose owns nothing there, so its
        // empty list differs from the solid's and the solid goes; a changed list makes the loop
        // below build a new one.
        Drop(_loose, (body, solid) => !CollidersOf(body).SequenceEqual(solid.Colliders));
        // With nothing loose, all obstacles go. They are not in _distant then, but the Arrange
        // that follows a body becoming loose puts them there.
        Drop(_obstacles, (collider, _) =>
            _owned.Count == 0 || collider.IsTrigger || OwnerOf(collider) is not null || !colliders.Contains(collider));

        foreach (var (body, _) in _owned)
        {
            // A body appears in _owned once per collider, but gets one solid.
            if (!_loose.ContainsKey(body))
            {
                var solid = _loose[body] = new LooseSolid(World, body, [.. CollidersOf(body)]);
                solid.Rigid.BeginCollide += NoteContact;
            }
        }

        _topDown.Clear();
        // Parents come before their children, in the joints below as well as in each step and
        // show.
        _topDown.AddRange(_loose.Values.OrderBy(solid => Depth(solid.Body.Node)));
        // Only after all solids exist, because a joint looks up the body at its other end in
        // _loose.
        _topDown.ForEach(solid => solid.Connect(_loose));
    }

    public void Advance(float seconds)
    {
        if (_loose.Count == 0)
        {
            // Forgets any lead, so that the next body to come loose is stepped at once.
            _ahead = 0;
            return;
        }

        foreach (var solid in _topDown)
        {
            solid.FollowNode();
        }

        // If a step were 0.02 s, a lead of 0.005 and a frame of 0.03 would give -0.025, so two
        // steps run and leave 0.015 ahead; the pose is then shown at 1 - 0.75 = 0.25. The small
        // tolerance keeps a rounding error from costing an extra step.
        for (_ahead -= seconds; _ahead < -1e-6f; _ahead += StepSeconds)
        {
            Step();
        }

        foreach (var solid in _topDown)
        {
            solid.Body.Show(1 - (_ahead / StepSeconds));
        }

        while (_contacts.TryDequeue(out var contact))
        {
            contact.One.ReportContact(contact.Other);
            contact.Other.ReportContact(contact.One);
        }
    }

    /// <summary>
    /// A pair is let through only if both sides are shapes whose bodies carry a Solid as their tag.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is RigidBodyShape { RigidBody.Tag: Solid one } && proxyB is RigidBodyShape { RigidBody.Tag: Solid other }
            && one.Meets(other);

    public void Dispose()
    {
        _world?.Dispose();
        _world = null;
        _loose.Clear();
        _obstacles.Clear();
    }

    private static int Depth(SceneNode node) => node.Parent is { } parent ? Depth(parent) + 1 : 0;

    private static Body? OwnerOf(Collider collider) => !collider.IsTrigger && collider.Body is { IsLoose: true } body ? body : null;

    /// <summary>Good until the next call.</summary>
    private ReadOnlySpan<Collider> CollidersOf(Body body)
    {
        _ofOneBody.Clear();
        foreach (var (owner, collider) in _owned)
        {
            if (owner == body)
            {
                _ofOneBody.Add(collider);
            }
        }

        return CollectionsMarshal.AsSpan(_ofOneBody);
    }

    private void AdmitObstacles()
    {
        var reach = JBoundingBox.SmallBox;
        foreach (var solid in _topDown)
        {
            // One box around every reach turns down far colliders with a single test, before they
            // are compared solid by solid.
            reach = JBoundingBox.CreateMerged(reach, solid.Reach);
        }

        for (int i = _distant.Count - 1; i >= 0; i--)
        {
            var collider = _distant[i];
            if (!JBoundingBox.Disjoint(reach, collider.Bounds) && IsWithinReach(collider))
            {
                _obstacles[collider] = new Obstacle(World, collider);
                _distant.RemoveAt(i);
            }
        }
    }

    private bool IsWithinReach(Collider collider)
    {
        foreach (var solid in _topDown)
        {
            if (!JBoundingBox.Disjoint(solid.Reach, collider.Bounds))
            {
                return true;
            }
        }

        return false;
    }

    private void Step()
    {
        // Comes before each step, since reach grows with speed. The obstacles then follow their
        // nodes, so that the step sees their current place and velocity.
        AdmitObstacles();
        foreach (var (_, obstacle) in _obstacles)
        {
            obstacle.FollowNode();
        }

        _topDown.ForEach(static solid => solid.BeforeStep());
        World.Step(StepSeconds, multiThread: false);
        _topDown.ForEach(static solid => solid.AfterStep());
    }

    private void NoteContact(Arbiter arbiter)
    {
        // Two loose bodies that touch both raise this for the same arbiter; the search keeps the
        // pair from being queued twice.
        if (arbiter.Body1.Tag is Solid one && arbiter.Body2.Tag is Solid other && !_contacts.Contains((one, other)))
        {
            _contacts.Enqueue((one, other));
        }
    }

    private void Drop<TKey, TSolid>(OrderedDictionary<TKey, TSolid> solids, Func<TKey, TSolid, bool> isOutdated)
        where TKey : notnull
        where TSolid : Solid
    {
        for (int i = solids.Count - 1; i >= 0; i--)
        {
            var (key, solid) = solids.GetAt(i);
            if (isOutdated(key, solid))
            {
                World.Remove(solid.Rigid);
                solids.RemoveAt(i);
            }
        }
    }
}
