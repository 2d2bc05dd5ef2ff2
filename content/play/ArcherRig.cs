/*
 * Builds the archer's node tree in the constructor and hangs the play components on it in Wire.
 * The work is split because each side needs the other: CameraRig aims its cameras at this rig's
 * figure, shoulder and aim point, while the aim components need the cameras that CameraRig makes.
 * PlayRig.Build therefore runs this constructor, then CameraRig's, then Wire. After that the
 * figure's animator drives play by calling back into the player and arrow controllers through
 * named events.
 */
namespace Quivren.Content;

/// <summary>The player: the archer's figure, the aim rig at his eye, and the components that drive them.</summary>
internal sealed class ArcherRig
{
    private readonly SceneNode _body;
    private readonly SceneNode _pivot;
    private readonly SceneNode _aimRig;

    public ArcherRig(SceneNode root)
    {
        Node = root.AddChild("Player");
        (Node.Tag, Node.Layer) = (Tags.Player, Layers.Player);
        _body = Node.AddChild("Body");
        Model = _body.AddChild("Figure");
        Figure = People.Archer(Node, Model);
        Anatomy.AddColliders(Figure, Tags.Player, Layers.Player);
        Anatomy.AddRagdoll(Figure);
        Model.Active = false;

        // The pivot hangs from the body at standing eye height, and all of the aim rig hangs from
        // the pivot, so a turn of the pivot carries the shoulder, the aim point and the bow in
        // hand with it.
        _pivot = _body.AddChild("Eye", Vector3.Up * Stance.Standing.EyeHeight).AddChild("Aim pivot");
        _aimRig = _pivot.AddChild("Aim rig");

        // Well above and beside the eye, so that the view over it has the archer and his bow in a corner, clear of the targets.
        Shoulder = _aimRig.AddChild("Shoulder", new Vector3(0.7f, 1.2f, 0));
        AimPoint = Shoulder.AddChild("Aim point", Vector3.Forward * 30);
        // Aim, look and posture share one target, 30 units ahead of the shoulder, so the figure's
        // constraints cannot pull towards different points.
        Figure.Aim.Target = Figure.Look.Target = Figure.Posture.Target = AimPoint;
    }

    public SceneNode Node { get; }

    public SceneNode Model { get; }

    public ArcherFigure Figure { get; }

    /// <summary>The aim camera and the aim point lie on this node's forward axis, and the bow shoots at what that axis meets.</summary>
    public SceneNode Shoulder { get; }

    public SceneNode AimPoint { get; }

    /// <summary>
    /// Call it once, after the cameras are built: a second call would add a second set of
    /// components and event handlers to the same nodes.
    /// </summary>
    public void Wire(CameraRig cameras)
    {
        var player = Node.Add(new PlayerController
        {
            playerPath = Node.Add(new splineMove { speed = 3 }),
            animationController = Node.Add(new AnimationController { animAll = Figure.Animator }),
            tpsCharacter = _body,
            characterFBX = Model,
            characterControl = _aimRig,
            multiAimConstraint = Figure.Posture,
            Footsteps = Node.Add(new AudioSource { Clip = Sounds.StepsLoop, Loop = true, Volume = 0.7f }),
            playerWeaponSkin = Figure.Bow,
            playerRocketSkin = Figure.Arrow,
            playerArmorSkin = Figure.Armor,
            ProjectileOf = arrow => Projectiles.Of(arrow.arrowType),
        });
        Figure.Animator.On(People.DeadEvent, player.DeadAnimEvent);
        AddArrowHandling(AddBow(cameras));
    }

    private Gun AddBow(CameraRig cameras)
    {
        var aim = new FPSController { FPSmain = _pivot, FPSCamera = cameras.Aim, NightVisionSpotCamera = cameras.NightLamp };
        var hands = _aimRig.Add(new GunHanddle { FPScamera = cameras.Camera });
        _aimRig.Add(new FPSInputController { FPSmotor = aim, gunHanddle = hands });
        _aimRig.Add(aim);
        return _aimRig.AddChild("Bow in hand").Add(new Gun
        {
            shotPoint = Figure.Bow.Node.AddChild("Shot point", BowModel.Shelf),
            SightLine = Shoulder,
            Audio = Node.Add<AudioSource>(),
            SoundGunFire = Sounds.BowReleases[0],
            AmmoPack = 0,
        });
    }

    private void AddArrowHandling(Gun bow)
    {
        // The dictionary goes by number, so Figure.Arrows must hold an arrow at the index of each
        // ArrowType: the type with value 2 gets Arrows[2].
        var rig = Node.Add(new ArrowRigController
        {
            currentArrow = Enum.GetValues<ArrowType>().ToDictionary(type => type, type => Figure.Arrows[(int)type]),
            dummyArrow = Figure.Arrows[0],
            DrawTarget = Figure.DrawTarget,
            AimTarget = Figure.AimTarget,
            ChinTarget = Figure.ChinTarget,
            BowAnimation = Figure.BowAnimator,
            characterControl = bow,
            Audio = Node.Add<AudioSource>(),
            drawAudioClip = Sounds.BowDraw,
        });
        // Each handler listens for the event that bears its own method name, so DrawArrow answers
        // "DrawArrow". Renaming one of these methods means renaming the animation event too, and a
        // lambda here would lose the name.
        Action[] events = [rig.ShotIsNotReady, rig.DrawArrow, rig.AimArrow, rig.ChinDrawArrow, rig.ShotAnimIsDone];
        foreach (var handler in events)
        {
            Figure.Animator.On(handler.Method.Name, handler);
        }
    }
}
