namespace Quivren;

/// <summary>
/// A test bench for trajectories: each press throws a ball, and marks out beforehand where it will go by throwing a twin in a
/// world of its own. It takes over the stepping of the main world.
/// </summary>
public sealed class ProjectilePredictor : Component
{
    private const int Steps = 500;
    private const float MarkerScale = 0.8f;

    private SceneNode? _mainScene;
    private PhysicsSpace? _prediction;

    /// <summary>The impulse that the ball is thrown with.</summary>
    public Vector3 applyForce { get; init; } = new(0, 20, 15);

    /// <summary>A ball one metre across.</summary>
    public required Mesh Sphere { get; init; }

    protected override void OnFirstFrame()
    {
        Physics.StepsByItself = false;
        _mainScene = new SceneNode("MainScene");
        _prediction = new SceneNode("ScenePredicitonPhysics").Add<PhysicsSpace>();
    }

    protected override void OnPhysicsStep() => Physics.World.Step(Time.PhysicsStep);

    protected override void OnFrame()
    {
        if (!Input.Pressed || !_mainScene.Exists() || !_prediction.Exists())
        {
            return;
        }

        Throw(_mainScene);
        var twin = Throw(_prediction.Node);
        var red = new Material { Tint = Color.Red };
        for (int step = 0; step < Steps; step++)
        {
            _prediction.World.Step(Time.PhysicsStep);
            var marker = AddBall(_mainScene, "Marker", isTrigger: true);
            (marker.Position, marker.LocalScale) = (twin.Position, new Vector3(MarkerScale));
            marker.Get<MeshRenderer>().Material = red;
        }

        twin.DestroyNow();
    }

    private SceneNode AddBall(SceneNode parent, string name, bool isTrigger)
    {
        var ball = parent.AddChild(name);
        ball.Add(new MeshRenderer { Mesh = Sphere });
        ball.Add(new SphereCollider { Radius = 0.5f, IsTrigger = isTrigger });
        return ball;
    }

    private SceneNode Throw(SceneNode parent)
    {
        var ball = AddBall(parent, "Ball", isTrigger: false);
        ball.Add<Body>().AddImpulse(applyForce);
        return ball;
    }
}
