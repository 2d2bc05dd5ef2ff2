/*
 * Draws the characters as portraits from three sides, in fighting poses, and as strips of frames
 * for their clips, gaits and shots. Exhibits pair a caption with a function that builds a fresh
 * figure and starts a state on its animator. Playing leaves the figure where it is, Moving adds a
 * Treadmill for gaits that depend on ground speed, and Shoot runs an aim and its release on a
 * timer. Clips chooses between the first two by asking SpeedOf.
 */
using Quivren.Content;

namespace Quivren.Playtest;

/// <summary>Everybody from three sides, and every clip as a strip of frames.</summary>
public sealed class PeopleSheet : ISheet
{
    /// <summary>
    /// The order matters, because other sheets here pick by position: 0 is the archer, 1 the first
    /// enemy, and 1..5 the four entries after the archer. With fewer than four kinds of enemy, that
    /// range would run on into the hostage and the ally.
    /// </summary>
    private static readonly (string Name, Func<SceneNode, Figure> Build)[] Cast =
    [
        ("Archer", node => People.Archer(node)),
        .. Enum.GetValues<Foe>().Select(foe => (foe.ToString(), (Func<SceneNode, Figure>)(node => People.Enemy(node, foe)))),
        ("Hostage", People.Hostage),
        ("Ally", People.Ally),
    ];

    private static Framing Portrait => new() { Width = 260, Height = 400, Columns = 7, Pitch = 8, Bounds = Room(0.5f, 2) };

    private static Framing Strip =>
        new() { Width = 170, Height = 190, Columns = 10, Yaw = 255, Pitch = 8, Bounds = Room(0.7f, 2.3f) };

    public void Draw(Studio studio)
    {
        // The angle is the outer loop, so the whole cast appears at 200 degrees before anybody
        // appears at 265.
        studio.Grid("people", () => new[] { 200, 265, 15 }.SelectMany(yaw =>
            Cast.Select(
                person => new Exhibit(
                    person.Name, node => person.Build(node))
                { Framing = Portrait with { Yaw = yaw } })), Portrait);
        studio.Grid("people-fighting", () => new[] { "Fire", "CrouchFire", "RpgJump" }.SelectMany(state =>
            Cast[1..5].Select(foe => Playing(foe.Build, state) with { Seconds = 0.4f })), Portrait with { Columns = 6, Yaw = 220 });
        studio.Strips("people-shots", Shots, Strip with { Width = 190, Height = 240, Bounds = Room(0.55f, 2.2f) });
        // At 0.6 seconds the arrow is still on the bow, since Shoot lets go at 0.72.
        studio.Picture("people-over-the-shoulder", 540, 960, OverTheShoulder, seconds: 0.6f);
        studio.Strips("people-gaits", GaitsFromBehind, Strip with { Yaw = 10, Bounds = Room(0.5f, 1.9f) });
        studio.Strips("people-archer-clips", () => Clips(Cast[0].Build), Strip);
        studio.Strips("people-enemy-clips", () => Clips(Cast[1].Build), Strip);
        studio.Strips("people-hostage-clips", () => Clips(People.Hostage), Strip with { Yaw = 215 });
    }

    /// <summary>
    /// The box stands on the ground and is centred on the figure: Room(0.5, 2) spans -0.5 to 0.5
    /// both ways and 0 to 2 in height.
    /// </summary>
    private static Bounds Room(float reach, float height) => new(new Vector3(-reach, 0, -reach), new Vector3(reach, height, reach));

    private static Exhibit Playing(Func<SceneNode, Figure> build, string state) =>
        new(state, node => build(node).Animator.Play(state));

    private static Exhibit Moving(Func<SceneNode, Figure> build, string state, float speed) => new(state, node =>
    {
        var figure = build(node.AddChild("Walker"));
        figure.Animator.Play(state);
        figure.Animator.Node.Add(new Treadmill(figure.Model, speed));
    })
    { Seconds = 1 };

    // A gait takes its pace from the ground, and stands still without it.
    private static float? SpeedOf(string state) => state switch
    {
        "SlowWalk" or "BalanceWalk" => 0.8f,
        "Walk" or "Patrol" or "UpStairs" or "CrouchWalk" => 1.4f,
        "Run" or "Sprint" or "Charge" or "RifleSprintLoop" => 5,
        _ => null,
    };

    private static IEnumerable<Exhibit> Clips(Func<SceneNode, Figure> build)
    {
        // This figure is built only to read the list of states from its graph; the exhibits build
        // their own. States with a known speed walk for one second, and the others play for 95% of
        // their length, so a clip of 2 seconds ends at 1.9, just short of its last frame.
        var sample = new SceneNode("Sample") { Active = false };
        return build(sample).Animator.Graph.States.Select(state => SpeedOf(state.Name) is { } speed
            ? Moving(build, state.Name, speed)
            : Playing(build, state.Name) with { Seconds = state.Seconds * 0.95f });
    }

    /// <summary>
    /// All four names have a speed in SpeedOf, so the 0 only satisfies the type. A name added here
    /// without one would stand still.
    /// </summary>
    private static IEnumerable<Exhibit> GaitsFromBehind() =>
        new[] { "Walk", "Run", "CrouchWalk", "BalanceWalk" }.Select(state => Moving(Cast[0].Build, state, SpeedOf(state) ?? 0));

    private static IEnumerable<Exhibit> Shots() => new (string Aim, string Shot, float Yaw)[]
    {
        ("StandAim", "StandingShoot", -14), ("StandAim", "StandingShoot", 270), ("CrouchAim", "CrouchShot", -14),
        ("CrawlAim", "ProneShoot", 300),
    }.Select(shot => new Exhibit(shot.Aim, node => Shoot(People.Archer(node), shot.Aim, shot.Shot))
    {
        // One second covers both halves: 0.72 of aiming, then 0.28 of the shot.
        Seconds = 1,
        Framing = Strip with { Yaw = shot.Yaw, Bounds = Room(0.55f, 2.2f) },
    });

    private static void OverTheShoulder(SceneNode set)
    {
        set.AddChild("Camera", new Vector3(0.6f, 2.02f, -4.3f)).Add(new Camera { FieldOfView = 36 });
        set.AddChild("Sun").Add<Light>().Node.LocalEuler = new Vector3(45, 40, 0);
        People.Enemy(set.AddChild("Target", new Vector3(0.6f, 0.7f, 18)), Foe.Rifleman).Model.LocalEuler = new Vector3(0, 180, 0);
        Shoot(People.Archer(set.AddChild("Archer")), "StandAim", "StandingShoot");
    }

    // Moves the arrow about as the game's bow rig does.
    private static void Shoot(ArcherFigure archer, string aim, string shot)
    {
        var arrow = archer.Arrows[0];
        // The handlers are attached before the aim starts, so that an event early in the clip
        // finds them in place.
        archer.Animator.On("DrawArrow", () => arrow.Active = true);
        archer.Animator.On("AimArrow", () => arrow.SetParent(archer.AimTarget, keepWorldPose: false));
        archer.Animator.Play(aim);
        Routine.After(Wait.Seconds(0.72f), () =>
        {
            arrow.Active = false;
            archer.BowAnimator.Play(BowModel.Idle);
            archer.Animator.Play(shot);
        });
    }

    /// <summary>Moves its node on, and the model back by as much, so that a walker stays in the picture.</summary>
    private sealed class Treadmill(SceneNode model, float speed) : Component
    {
        protected override void OnFrame()
        {
            // The node moves first and the model then takes the opposite of its new position; the
            // other way round, the model would trail by one frame's step. At speed 1.4 the node is
            // 1.4 along after a second and the model at -1.4. They cancel out only while the node
            // is neither turned nor scaled.
            Node.LocalPosition += Vector3.Forward * speed * Time.Delta;
            model.LocalPosition = -Node.LocalPosition;
        }
    }
}
