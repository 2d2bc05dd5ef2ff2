/*
 * Builds the camera director, a virtual camera for each state of play, and the night lamp on the
 * real camera. The director comes first, because Add registers each camera with it and two of the
 * mounts use its target groups. Every virtual camera passes through Add, which gives it a node, a
 * wall avoider and an entry in the director's list. The archer's tree must exist before this runs,
 * and ArcherRig.Wire afterwards reads Aim, Camera and NightLamp.
 */
using static Quivren.CameraManager;

namespace Quivren.Content;

/// <summary>The camera director with a virtual camera for each state of play.</summary>
internal sealed class CameraRig
{
    private const float ChestHeight = 0.9f;

    private readonly ArcherRig _archer;
    private readonly CameraManager _director;

    public CameraRig(SceneNode root, Camera camera, ArcherRig archer, SceneNode scope)
    {
        // The director has a node of its own beside the virtual cameras, so that switching those
        // off through Node does not switch it off as well.
        var direction = root.AddChild("Camera director");
        (Node, _archer, Camera) = (root.AddChild("Virtual cameras"), archer, camera);
        _director = direction.Add(new CameraManager
        {
            CoverTargetGroup = direction.AddChild("Cover group").Add<TargetGroup>(),
            PlayerDieTargetGroup = direction.AddChild("Death group").Add<TargetGroup>(),
            AimIK_ = archer.Figure.Aim,
            LookAtIK_ = archer.Figure.Look,
        });
        var blends = direction.Add(new CameraBrainHelper { cameraBrain = camera.Node.Add<CameraBrain>() });
        // The director learns here that a blend has ended. Neither event argument is passed on, so
        // it hears only that one ended, not which.
        blends.onCameraBlendCompleteEvent += (_, _) => _director.Closed();

        // A child of the real camera, so it lights whatever view is being shown. It starts
        // switched off, and ArcherRig hands it to the FPSController.
        NightLamp = camera.Node.AddChild("Night lamp");
        NightLamp.Add(new Light { Kind = LightKind.Spot, Cone = 70, Range = 120, Color = new Color(0.7f, 1, 0.7f), Intensity = 0.5f });
        NightLamp.Active = false;

        Aim = AddAimCamera(scope);
        AddArcherCameras();
        AddArrowCameras();
    }

    /// <summary>Holds the virtual cameras and nothing else.</summary>
    public SceneNode Node { get; }

    public Camera Camera { get; }

    public VirtualCamera Aim { get; }

    public SceneNode NightLamp { get; }

    /// <summary>
    /// Makes a new avoider at each call, since each becomes a component of one camera's node. Its
    /// mask holds the scenery layer alone, so people and arrows, which have other layers, do not
    /// push the camera about.
    /// </summary>
    private static WallAvoider Avoider(float height = 0, float tolerance = 0) =>
        new() { Walls = LayerMask.Of(Layers.Scenery), Height = height, Tolerance = tolerance };

    /// <summary>
    /// The pair must come with its camera set, because that camera becomes the component on the new
    /// node. It is returned so that the caller can add more to its node.
    /// </summary>
    private VirtualCamera Add(string name, WallAvoider avoider, StateCameraPair pair)
    {
        var node = Node.AddChild(name);

        // The scene opens on the walking view.
        node.Active = pair.gameState == GameState.PlayerTPS;
        node.Add(avoider);
        _director.stateCameras.Add(pair);
        return node.Add(pair.camera);
    }

    private VirtualCamera AddAimCamera(SceneNode scope)
    {
        // The mount and the pair's unscoped distance share this number, so that the two cannot
        // drift apart. The scoped figures go with it: distance 4.3 becomes 0, at the shoulder
        // itself, and the field of view narrows from 35 to 22 degrees, which enlarges the picture
        // about 1.6 times (tan 17.5° / tan 11°).
        const float Distance = 4.3f;
        var camera = Add("Aim", Avoider(), new StateCameraPair
        {
            gameState = GameState.PlayerFPS,
            camera = new VirtualCamera
            {
                Follow = _archer.Shoulder,
                LookAt = _archer.AimPoint,
                Mount = new ShoulderMount { Distance = Distance },
                BlendInSeconds = 0.19f,
            },
            openIK = true,
            scope = true,
            scopeObject = scope,
            aimtarget = _archer.AimPoint,
            orginalFOW = 35,
            orginalDistance = Distance,
            scopeFOW = 22,
            scopeDistance = 0,
        });
        camera.Node.Add(new UB.NightVisionsPE { Enabled = false });
        return camera;
    }

    private void AddArcherCameras()
    {
        // The look target is a child of the archer, so it turns with him. Measured from him, the
        // camera is 2.3 up and 4.6 behind and the target 1.55 up and 2.5 ahead: a drop of 0.75
        // over 7.1, or a view about 6 degrees downwards.
        Add("Walk", Avoider(height: 1.7f, tolerance: 1), new StateCameraPair
        {
            gameState = GameState.PlayerTPS,
            camera = new VirtualCamera
            {
                Follow = _archer.Node,
                LookAt = _archer.Node.AddChild("Way ahead", new Vector3(0.1f, 1.55f, 2.5f)),
                LookLag = 0.1f,
                FieldOfView = 55,
                Mount = new FollowMount { Offset = new(0.5f, 2.3f, -4.6f), Damping = new(0.15f, 0.25f, 0.15f), TurnLag = 0.4f },
                BlendInSeconds = 0.5f,
            },
        });
        // The pair and the mount must be given the same group, the director's own, or the camera
        // would frame other targets than the pair names.
        Add("Cover", Avoider(height: 1.7f, tolerance: 1), new StateCameraPair
        {
            gameState = GameState.PlayerCover,
            CoverTargetGroup = _director.CoverTargetGroup,
            camera = new VirtualCamera
            {
                Follow = _archer.Node,
                LookOffset = Vector3.Up * ChestHeight,
                FieldOfView = 44,
                Mount = new GroupMount
                {
                    Group = _director.CoverTargetGroup,
                    Offset = new(0.7f, 2.9f, -6),
                    Headroom = 4,
                    Footroom = 5,
                    LargestRadius = 1,
                },
                BlendInSeconds = 0.6f,
                Shake = new CameraShake(),
            },
        });
        Add("Death", Avoider(height: 1.2f, tolerance: 1), new StateCameraPair
        {
            gameState = GameState.PlayerDie,
            camera = new VirtualCamera
            {
                Follow = _archer.Node,
                FieldOfView = 50,
                Mount = new GroupMount { Group = _director.PlayerDieTargetGroup, Offset = new(1, 2.2f, -6), LargestRadius = 1.2f },
                BlendInSeconds = 0.7f,
                CutsOut = true,
            },
        });
    }

    /// <summary>
    /// None of these three cameras gets a Follow or LookAt here, because no arrow or victim exists
    /// yet when the scene is built. Those that follow something must be given it during play.
    /// </summary>
    private void AddArrowCameras()
    {
        // Entrance keeps newly made enemies unseen for as long as the view of this state,
        // BulletFollow2, is shown. Giving the chase another state would therefore also change when
        // they appear.
        var chase = Add("HalfFollowCameraRig", Avoider(tolerance: 0.3f), new StateCameraPair
        {
            gameState = GameState.BulletFollow2,
            camera = new VirtualCamera
            {
                FieldOfView = 42,
                Mount = new FollowMount { Offset = new(0.17f, 0.27f, -2.1f), GlideSeconds = 0.12f },
                BlendInSeconds = 0.16f,
                CutsOut = true,
                Shake = new CameraShake(),
            },
        });
        chase.Node.Add<ArrowChase>();
        chase.Node.Add(new SpectacleLens { WaitsForHalt = true });
        Add("BulletCam", Avoider(tolerance: 0.3f), new StateCameraPair
        {
            gameState = GameState.BulletFollow1,
            doSlow = true,
            camera = new VirtualCamera
            {
                FieldOfView = 58,
                Mount = new DollyMount { Seconds = 1.9f },
                BlendInSeconds = 0.3f,
                CutsOut = true,
                Shake = new CameraShake(),
            },
        });

        // A post that drifts across the line of the shot must not throw the camera into the blast.
        var gentle = new WallAvoider { Walls = LayerMask.Of(Layers.Scenery), FromLookAt = true, LongestPull = 3.5f };
        // The only camera here without a blend-in time of its own. Its orbit is slow: in two
        // seconds it turns 7 degrees and rises 0.48 units.
        var hit = Add("Hit", gentle, new StateCameraPair
        {
            gameState = GameState.BazookaHitCam,
            doSlow = true,
            camera = new VirtualCamera
            {
                FieldOfView = 31,
                LookLag = 0.15f,

                // It cranes up as the victim falls, over whatever may drive by.
                Mount = new OrbitMount { Heading = -1.2f, DegreesPerSecond = -3.5f, Elevation = 0.15f, RisePerSecond = 0.24f },
                CutsOut = true,
                Shake = new CameraShake(),
            },
        });
        hit.Node.Add<SpectacleLens>();
    }
}
