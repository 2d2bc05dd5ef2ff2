/*
 * Plays small physics scenes in a TestRun and checks what queries, triggers, contacts, joints and
 * ragdolls make of them. Each test opens its run before it makes nodes, since they join the
 * current run, and moves it on with Pass. At, Ground and Figure build the scenes, and Ear records
 * callbacks for comparison afterwards.
 */
namespace Quivren.Engine.Tests;

public sealed class PhysicsTests
{
    [Fact]
    public void Queries_see_each_shape_where_its_node_is_now()
    {
        using var test = new TestRun();
        var capsule = At(0, 0, 30).Add(new CapsuleCollider { Radius = 0.5f, Height = 4, Axis = Vector3.Forward });
        var box = At(9, 0, 10).Add(new BoxCollider { Size = new(2) });
        var ball = At(0, 0, 20).Add(new SphereCollider { IsTrigger = true });
        // The ray starts inside this sphere, and the next box is on a layer unseen by rays:
        // neither may be hit.
        At(0, 0, 0).Add(new SphereCollider());
        At(0, 0, 5).Add(new BoxCollider()).Node.Layer = LayerMask.UnseenByRays;
        var ray = new Ray(Vector3.Zero, Vector3.Forward);

        // No step runs between these changes and the query, so a query that used the poses of a
        // last step would fail.
        box.Node.Position = new Vector3(0, 0, 10);
        ball.Node.LocalScale = new Vector3(2);
        var hits = Physics.RaycastAll(ray, 100);

        // Near faces: box 10 - 1, ball 20 - 1 at twice its size, capsule 30 - 2; sorted by
        // distance, not by creation.
        Assert.Equal([(box, 9), (ball, 19), (capsule, 28)], hits.Select(hit => (hit.Collider, MathF.Round(hit.Distance, 2))));
        Assert.All(hits, hit => Assert.True(hit.Normal.AngleTo(-Vector3.Forward) < 2));
        // The sphere's centre passes 0.4 beside the box's side at X = 1, within its radius of 0.5,
        // so the normal's X is 0.4 / 0.5 = 0.8.
        Assert.True(Physics.SphereCast(new Ray(new(1.4f, 0, 2), Vector3.Forward), 0.5f, 100, out var grazed) && grazed.Collider == box);
        Assert.True(grazed.Normal.X > 0.5f && grazed.Point.X is > 0.99f and < 1.01f);
        // Centres 3 apart, radii 2.1 + 1: the ball is reached only because its node's scale
        // counts.
        Assert.Equal([ball], Physics.OverlapSphere(new Vector3(0, 3, 20), 2.1f));
    }

    [Fact]
    public void A_flying_trigger_reports_each_thing_it_enters_once()
    {
        using var test = new TestRun();
        var post = At(0, 0, 10).Add(new BoxCollider());
        var arrow = At(0, 0, 0);
        var ear = arrow.Add<Ear>();
        arrow.Add(new Body { UseGravity = false, Velocity = new(0, 0, 20) });
        arrow.Add(new SphereCollider { Radius = 2, IsTrigger = true });

        test.Pass(1);

        // A report at each step of the overlap, some 5 metres long, would lengthen the list.
        Assert.Equal([post], ear.Entered);
        Assert.InRange(arrow.Position.Z, 19.4f, 20.1f);
    }

    [Fact]
    public void A_loose_crate_lands_reports_the_contact_and_falls_again_when_its_shelf_goes()
    {
        using var test = new TestRun();
        Ground();
        var shelf = At(0, 2, 0).Add(new BoxCollider());
        var crate = At(0, 4, 0);
        var ear = crate.Add<Ear>();
        crate.Add(new Body());
        crate.Add(new BoxCollider { Center = new(0, 0.5f, 0) });

        test.Pass(4);
        // The collider's centre sits half a metre above the node, so Y is the crate's underside:
        // 2.5 on the shelf, 0 on the ground.
        Assert.InRange(crate.Position.Y, 2.45f, 2.55f);
        Assert.Equal(shelf, ear.Touched[0]);
        shelf.Node.Destroy();
        test.Pass(3);

        Assert.InRange(crate.Position.Y, -0.05f, 0.05f);
    }

    [Fact]
    public void Ragdolls_a_blast_and_slow_motion_give_the_same_state_twice_and_come_to_rest()
    {
        var first = BlowUpFigures(seed: 7);

        Assert.Equal(first, BlowUpFigures(seed: 7));
        Assert.NotEqual(first, BlowUpFigures(seed: 8));
        Assert.All(first, bone => Assert.InRange(bone.Y, 0, 0.7f));
    }

    [Fact]
    public void A_hinge_bends_only_between_its_limits()
    {
        using var test = new TestRun();
        var thigh = At(0, 5, 0).Add(new Body { Kinematic = true });
        var shin = thigh.Node.AddChild("Shin");
        shin.Add(new Joint { ConnectedTo = thigh, Axis = Vector3.Right, Hinge = (0, 40) });
        shin.Add(new Body());
        shin.Add(new BoxCollider { Center = new(0, 0, 1) });

        test.Pass(3);

        // The box's weight lies a metre in front, so gravity would swing the shin on towards 90
        // without the upper limit.
        Assert.InRange(shin.LocalEuler.X, 35, 45);
    }

    [Fact]
    public void A_stagger_bends_the_figure_and_blends_back()
    {
        using var test = new TestRun();
        var ragdoll = Figure(Vector3.Zero);
        var head = ragdoll.Node.FindAllBelow<RagdollPart>().First(part => part.Kind == RagdollPartKind.Head);
        ragdoll.TimeUp += ragdoll.BlendBack;

        ragdoll.Stagger(head, new Vector3(0, 0, 5));
        test.Pass(0.2f);
        Assert.True(head.Node.Position.Z > 0.1f);
        test.Pass(3);

        Assert.InRange(head.Node.Position.Z, -0.01f, 0.01f);
    }

    [Fact]
    public void A_separate_world_moves_only_by_hand_and_meets_nothing_of_the_main_one()
    {
        using var test = new TestRun();
        Ground();
        var space = new SceneNode("Preview").Add<PhysicsSpace>();
        var ball = space.Node.AddChild("Ball", Vector3.Up);
        ball.Add(new Body());
        ball.Add(new SphereCollider());

        test.Pass(1);
        Assert.Equal(Vector3.Up, ball.Position);
        // One second of free fall takes the ball about 4.9 metres down, from 1 to -3.9; the main
        // world's ground would have stopped it near 0.
        for (int step = 0; step < 50; step++)
        {
            space.World.Step(0.02f);
        }

        Assert.InRange(ball.Position.Y, -4.1f, -3.5f);
    }

    private static List<Vector3> BlowUpFigures(ulong seed)
    {
        using var test = new TestRun(adjust: options => options with { Seed = seed });
        Ground();
        // ToList makes all four figures stand before the first blast; the dice set their Z, which
        // is how the seed reaches the result.
        var figures = Enumerable.Range(0, 4).Select(i => Figure(new Vector3((i * 2) - 3, 0, Dice.Play.Between(1, 3)))).ToList();
        foreach (var body in figures.SelectMany(figure => figure.Node.FindAllBelow<Body>()))
        {
            body.Kinematic = false;
            body.AddBlast(body.Mass * 400, Vector3.Zero, 15, lift: 2);
        }

        test.Pass(0.3f);
        (Time.Scale, Time.PhysicsStep) = (0.05f, 0.001f);
        // Two real seconds at this scale are 0.1 game seconds, or about 100 small steps; the usual
        // pace then returns so that the bones can settle.
        test.Pass(2);
        (Time.Scale, Time.PhysicsStep) = (1, Time.DefaultPhysicsStep);
        test.Pass(6);
        return [.. Scenes.FindAll<RagdollPart>().Select(part => part.Node.Position)];
    }

    private static Ragdoll Figure(Vector3 place)
    {
        var root = At(place.X, place.Y, place.Z);
        var hips = Bone(root, null, RagdollPartKind.Hips, new(0, 1, 0), 0.2f);
        var chest = Bone(hips.Node, hips, RagdollPartKind.Chest, new(0, 0.2f, 0), 0.4f);
        Bone(chest.Node, chest, RagdollPartKind.Head, new(0, 0.45f, 0), 0.25f);
        Bone(hips.Node, hips, RagdollPartKind.Leg, new(-0.12f, 0, 0), -0.9f);
        Bone(hips.Node, hips, RagdollPartKind.Leg, new(0.12f, 0, 0), -0.9f);
        return root.Add<Ragdoll>();

        static Body Bone(SceneNode parent, Body? above, RagdollPartKind kind, Vector3 offset, float length)
        {
            var node = parent.AddChild(kind.ToString(), offset);
            node.Add(new RagdollPart { Kind = kind });
            // A negative length hangs the capsule below its node: -0.9 gives a height of 0.9
            // centred at -0.45.
            node.Add(new CapsuleCollider { Radius = 0.12f, Height = MathF.Abs(length), Center = new(0, length / 2, 0) });
            // The hips have nothing above them and so hang on no joint.
            if (above is not null)
            {
                node.Add(new Joint { ConnectedTo = above });
            }

            return node.Add(new Body { Kinematic = true, Mass = 8 });
        }
    }

    private static SceneNode At(float x, float y, float z) => new("Thing") { LocalPosition = new Vector3(x, y, z) };

    private static void Ground() => At(0, -1, 0).Add(new BoxCollider { Size = new(200, 2, 200) });

    private sealed class Ear : Component, ITriggerListener, IContactListener
    {
        public List<Collider> Entered { get; } = [];

        public List<Collider> Touched { get; } = [];

        public void OnTriggerEnter(Collider other) => Entered.Add(other);

        public void OnContact(Collider other) => Touched.Add(other);
    }
}
