/*
 * Holds the colliders and bodies of one space and divides the loose bodies in two: those the
 * solver has a solid for, and flyers, which move themselves. Adding, removing or calling Rearrange
 * only sets a flag; the next step or show sorts everything anew. Step moves the flyers, reports
 * trigger entries and then advances the solver, so triggers see what the solver moved only at the
 * following StepFlyers.
 */
namespace Quivren.Engine;

/// <summary>Bodies and colliders that can meet each other.</summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly List<Body> _bodies = [];
    private readonly List<Body> _flyers = [];
    private readonly Queue<(Collider Listener, Collider Other)> _entries = [];
    private readonly Solver _solver = new();
    private bool _rearranged;

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Moves everything on by hand.</summary>
    public void Step(float seconds)
    {
        StepFlyers(seconds);
        AdvanceSolids(seconds);
    }

    public void Dispose() => _solver.Dispose();

    internal static PhysicsWorld Of(SceneNode node) => node.FindAbove<PhysicsSpace>()?.World ?? Physics.World;

    internal void Add(Collider collider) => Change(() => Colliders.Add(collider));

    internal void Remove(Collider collider) => Change(() => Colliders.Remove(collider));

    internal void Add(Body body) => Change(() => _bodies.Add(body));

    internal void Remove(Body body) => Change(() => _bodies.Remove(body));

    /// <summary>Something has changed in which bodies are loose or which colliders are solid.</summary>
    internal void Rearrange() => _rearranged = true;

    internal void StepFlyers(float seconds)
    {
        Arrange();
        foreach (var flyer in _flyers)
        {
            flyer.FollowNode();
            flyer.Fly(seconds);
            flyer.Show(1);
        }

        ReportTriggers();
    }

    internal void ShowFlyers(float progress)
    {
        Arrange();
        foreach (var flyer in _flyers)
        {
            flyer.FollowNode();
            flyer.Show(progress);
        }
    }

    internal void AdvanceSolids(float seconds)
    {
        Arrange();
        _solver.Advance(seconds);
    }

    private static void ReportEntry(Collider collider, Collider other) =>
        Listeners.Tell<ITriggerListener>(collider, other, static (listener, met) => listener.OnTriggerEnter(met));

    private void Change(Action change)
    {
        change();
        Rearrange();
    }

    private void Arrange()
    {
        if (_rearranged)
        {
            // Cleared before the work, so that a change raised during it is handled next time
            // instead of lost.
            _rearranged = false;
            // The solver goes first, because Moves below answers from the solids that this call
            // leaves.
            _solver.Arrange(Colliders);
            _flyers.Clear();
            // A loose body with no colliders, or with triggers only, has no solid and so becomes a
            // flyer.
            _flyers.AddRange(_bodies.Where(body => body.IsLoose && !_solver.Moves(body)));
        }
    }

    private void ReportTriggers()
    {
        foreach (var collider in Colliders)
        {
            if (collider.Overlapping is { } known)
            {
                FindEntries(collider, known);
            }
        }

        // Only now, because a listener may add and remove colliders.
        while (_entries.TryDequeue(out var entry))
        {
            if (entry.Listener.IsLive && entry.Other.IsLive)
            {
                ReportEntry(entry.Listener, entry.Other);
            }
        }
    }

    private void FindEntries(Collider collider, List<Collider> known)
    {
        // Backwards, so that RemoveAt does not skip an entry. What has left is forgotten here and
        // can be reported again when it returns.
        for (int i = known.Count - 1; i >= 0; i--)
        {
            if (!known[i].IsLive || !collider.Overlaps(known[i]))
            {
                known.RemoveAt(i);
            }
        }

        var body = collider.Body;
        foreach (var other in Colliders)
        {
            // Comparing bodies also rules out the collider itself, and any pair in which neither
            // has a body, since null equals null.
            if ((collider.IsTrigger || other.IsTrigger) && collider.Overlaps(other) && other.Body != body && !known.Contains(other))
            {
                known.Add(other);
                _entries.Enqueue((collider, other));
            }
        }
    }
}
