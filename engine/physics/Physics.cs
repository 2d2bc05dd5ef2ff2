/*
 * Answers casts and overlaps by testing the main world's colliders one by one, so the cost grows
 * with their number. Rays are sphere casts of radius 0, and a missing mask means
 * LayerMask.Default. The nested MainPhysics is kept as state of the current run; it owns the world
 * and moves it from the run's frame phases while StepsByItself is on.
 */
namespace Quivren.Engine;

/// <summary>Asks the current run's main physics world. Queries see triggers too, and miss a collider that they start in.</summary>
public static class Physics
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    public static PhysicsWorld World => Run.Current.State<MainPhysics>().World;

    /// <summary>While off, the main world moves only when it is stepped by hand.</summary>
    public static bool StepsByItself
    {
        get => Run.Current.State<MainPhysics>().StepsByItself;
        set => Run.Current.State<MainPhysics>().StepsByItself = value;
    }

    /// <summary>The nearest hit.</summary>
    public static bool Raycast(in Ray ray, float length, out RayHit hit, LayerMask? mask = null, bool triggers = true) =>
        SphereCast(ray, 0, length, out hit, mask, triggers);

    /// <summary>Every hit, nearest first. Per-frame code hands in a list to be refilled.</summary>
    public static List<RayHit> RaycastAll(in Ray ray, float length, LayerMask? mask = null, List<RayHit>? into = null) =>
        SphereCastAll(ray, 0, length, mask, into);

    /// <inheritdoc cref="Raycast"/>
    public static bool SphereCast(in Ray ray, float radius, float length, out RayHit hit, LayerMask? mask = null, bool triggers = true)
    {
        hit = default;
        var layers = mask ?? LayerMask.Default;
        foreach (var collider in World.Colliders)
        {
            if (layers.Has(collider.Node.Layer) && (triggers || !collider.IsTrigger) && Cast(collider, ray, radius, length, out var nearer))
            {
                (hit, length) = (nearer, nearer.Distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <inheritdoc cref="RaycastAll"/>
    public static List<RayHit> SphereCastAll(in Ray ray, float radius, float length, LayerMask? mask = null, List<RayHit>? into = null)
    {
        var hits = into ?? [];
        // A list handed in loses its old contents and is itself returned.
        hits.Clear();
        var layers = mask ?? LayerMask.Default;
        foreach (var collider in World.Colliders)
        {
            // The length stays whole here, since hits behind the nearest count too; triggers are
            // included.
            if (layers.Has(collider.Node.Layer) && Cast(collider, ray, radius, length, out var hit))
            {
                hits.Add(hit);
            }
        }

        // The sort is not stable, so hits at equal distances come in no fixed order.
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    public static List<Collider> OverlapSphere(Vector3 centre, float radius, LayerMask? mask = null) =>
        World.Colliders.FindAll(collider => (mask ?? LayerMask.Default).Has(collider.Node.Layer) && collider.Overlaps(centre, radius));

    /// <summary>Lets two colliders pass through each other from now on.</summary>
    public static void Ignore(Collider one, Collider other)
    {
        (one.Ignored ??= []).Add(other);
        (other.Ignored ??= []).Add(one);
    }

    private static bool Cast(Collider collider, in Ray ray, float radius, float length, out RayHit hit)
    {
        hit = default;
        // A ray without a direction hits nothing, and hit then keeps its default, whose null
        // Collider means a miss.
        return ray.Direction != Vector3.Zero
            && (radius > 0 ? collider.SphereCast(ray, radius, length, out hit) : collider.Raycast(ray, length, out hit));
    }

    private sealed class MainPhysics : IDisposable
    {
        public MainPhysics()
        {
            var run = Run.Current;
            // Flyers are put at the end of their last step before the next one begins, because the
            // previous frame may have left them shown part of the way there.
            run.On(FramePhase.BeforePhysicsStep, WhileAutomatic(() => World.ShowFlyers(1)));
            run.On(FramePhase.PhysicsStep, WhileAutomatic(() => World.StepFlyers(run.Clock.Delta)));
            run.On(FramePhase.AfterPhysics, WhileAutomatic(() =>
            {
                // Flyers are shown between steps by the clock's progress, while solids advance
                // once in this phase by the clock's delta.
                World.ShowFlyers(run.Clock.StepProgress);
                World.AdvanceSolids(run.Clock.Delta);
            }));
        }

        public PhysicsWorld World { get; } = new();

        public bool StepsByItself { get; set; } = true;

        public void Dispose() => World.Dispose();

        private Action WhileAutomatic(Action work) => () =>
        {
            // The switch is read at each call, not when the work is registered, so a change takes
            // effect from the next phase on.
            if (StepsByItself)
            {
                work();
            }
        };
    }
}
