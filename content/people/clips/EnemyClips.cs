/*
 * Builds the animation graph of one enemy out of a few body poses fitted to what he carries. Graph
 * makes an instance, whose constructor works out the base poses, and then runs the Add methods,
 * which bake poses into clips and put them as named states into the one graph they share. Carrying
 * and Fighting both go through Holding, which puts the fists in place. States name their follower
 * by a plain string, so a renamed state must be renamed there too.
 */
using static Quivren.Content.Posing;

namespace Quivren.Content;

/// <summary>
/// An enemy's states, posed around what he carries. While he stands, any state gives way to a walk if his path moves him.
/// </summary>
internal sealed class EnemyClips
{
    private readonly ClipGraph _graph = NewGraph();
    private readonly Armament _arms;
    private readonly Pose _easy;
    private readonly Pose _standing;
    private readonly Pose _kneeling;

    private EnemyClips(Foe foe)
    {
        // Must come first: Carrying and Fighting read the weapon while the poses below are worked
        // out.
        _arms = Armament.Of(foe);
        _easy = Carrying(Pose.Standing.Feet(0.17, 0, 0));
        _standing = Fighting(Stances.Ready.Torso(6, 34));

        // Only half-way down, so that he stays a target behind low cover.
        _kneeling = Fighting(
            Stances.Ready.Hips(0, 0.72, -0.04).Pelvis(14, 26).Torso(16, 34).Feet((-0.22, 0, 0.26), (0.24, 0, -0.24)));
    }

    /// <summary>
    /// A foregrip, the spot for the left fist, is what counts as armed. Without one, walking,
    /// fighting and firing take their other branch.
    /// </summary>
    private bool Armed => _arms.Foregrip is not null;

    public static ClipGraph Graph(Foe foe)
    {
        var clips = new EnemyClips(foe);
        clips.AddPatrolling();
        clips.AddFighting(clips._standing, "Fire", "Reload", "OnFoot_Hit_Reaction", "OnFoot_HitReaction_Left");
        clips.AddFighting(clips._kneeling, "CrouchFire", "CrouchReload", "Crouch_Hit_Reaction", "Hit_Crouch_Left");
        clips.AddReactions();
        clips.AddDrill();
        return clips._graph;
    }

    /// <summary>
    /// The left fist is found by turning the foregrip's offset along with the weapon, so it stays
    /// on the grip at any angle. Without a foregrip the left arm keeps what the pose gave it.
    /// </summary>
    private Pose Holding(Pose pose, Vector3 fist, Vector3 turn)
    {
        pose = pose.With(Control.RightHand, fist).With(Control.RightGrip, turn);
        return _arms.Foregrip is { } foregrip
            ? pose.With(Control.LeftHand, fist + (Quaternion.Euler(turn) * foregrip)).Elbows((-0.6, -1, -0.2), (1, -0.8, -0.5))
            : pose;
    }

    private Pose Carrying(Pose pose)
    {
        // The weapon follows the torso's yaw but not its pitch or roll. For Ready, whose yaw is
        // 16, the fist's place swings 16 degrees about the shoulders and the grip gains the same
        // 16. A torso turned after this call leaves the weapon behind.
        float yaw = pose[Control.Torso].Y;
        return Holding(pose, Quaternion.Euler(0, yaw, 0) * _arms.Carried.At.Vector, _arms.Carried.Turn + new Vector3(0, yaw, 0));
    }

    // With nothing to fire, he hides behind his arm and calls for help.
    private Pose Fighting(Pose pose) => Armed
        ? Holding(pose.Gaze(5, 4, -6), _arms.Levelled, Vector3.Zero)
        : Holding(pose.Torso(20, 10).Gaze(14, 20), _arms.Levelled, Vector3.Zero).Left(-0.06, 0.3, 0.24).Elbows(0.7, -0.4, 1);

    /// <summary>
    /// The gaze takes the full yaw, the torso 0.45 of it and the pelvis 0.15: Looking(-60) gives
    /// -60, -27 and -9 degrees and shifts the hips 0.03 m to the left. A crouch of 0.1 sinks the
    /// hips 0.1 m, moves them 0.05 m back and pitches the pelvis 8 and the torso 14 degrees.
    /// </summary>
    private Pose Looking(double yaw, double pitch = 0, double crouch = 0) =>
        Carrying(
            _easy.Nudge(Control.Hips, yaw * 0.0005, -crouch, -crouch / 2).Pelvis(crouch * 80, yaw * 0.15)
                .Torso(crouch * 140, yaw * 0.45).Gaze(pitch, yaw));

    private void AddPatrolling()
    {
        // The gait has already turned the torso with the stride when it calls this, so Carrying
        // makes the weapon sway with each step.
        var gait = new Gait((pose, swing, run) => Armed ? Carrying(pose) : Gait.Swinging(pose, swing, run).RightGrip(50, 0, 0));
        var (walk, sprint) = (gait.Clips(), (gait with { Lean = 9, Crouch = 0.04f, Leisure = 0.9f }).Clips());
        var idle = Loop(
            6, _easy, Looking(22, 3), Looking(18), _easy.Nudge(Control.Hips, 0, -0.012, 0), Looking(-24), Looking(-16, 4));
        var guard = Breathing(Carrying(Stances.Ready), 2.6, 1.6);
        var scan = Loop(6, _easy, Looking(-60), Looking(-50, -8), _easy, Looking(62, -4), Looking(48));
        var nervous = Loop(
            3.6,
            Looking(0, 0, 0.04),
            Looking(-55, 0, 0.06),
            Looking(-50, 8, 0.04),
            Looking(45, -10, 0.06),
            Looking(60, 0, 0.04),
            Looking(-20, 6, 0.06));
        var fearful = Loop(
            3, Looking(0, -10, 0.1), Looking(70, -6, 0.13), Looking(60, -18, 0.1), Looking(-70, -6, 0.13), Looking(-55, -20, 0.1));
        _graph
            .Add(Paced("Idle", idle, walk))
            .Add(Paced("Guard", guard, walk))
            .Add(Paced("Walk", idle, walk))
            .Add(Paced("Patrol", guard, walk))
            .Add(Paced("Sprint", guard, sprint))
            .Add(Paced("Charge", guard, sprint))
            .Add(Paced("EnemyLookAround", scan, walk))
            .Add(Paced("StandingLookAround", scan, walk))
            .Add(Paced("NervousLookAround", nervous, walk))
            .Add(Paced("FearLookAround", fearful, walk))
            .Add(Paced("RifleSprintLoop", guard, sprint));
    }

    private void AddFighting(Pose pose, string fire, string reload, string hit, string hitFromLeft)
    {
        var kicked = pose.Nudge(Control.Torso, -5, 4, 0).Nudge(Control.RightHand, 0, 0.015, -0.05)
            .Nudge(Control.RightGrip, -6, 0, 0);
        // Eight even poses in one second are 0.125 s apart: the kick peaks at 0.125 s and is over
        // by 0.25 s. The unarmed loop has the same spacing, with four poses in half a second.
        var firing = Armed
            ? Loop(1, pose, kicked, pose, pose, pose.Nudge(Control.Hips, 0, -0.012, 0), pose, pose, pose)
            : Loop(
                0.5,
                pose,
                pose.Nudge(Control.Hips, 0.012, -0.02, 0).Nudge(Control.Gaze, 0, -14, 0),
                pose,
                pose.Nudge(Control.Hips, -0.012, -0.015, 0));
        var lowered = Carrying(pose).Gaze(28, 10);
        // Begins and ends in the pose that the fire state starts from, so the return shows no
        // jump. A twist of -40 brings the torso's yaw from 30 to -10, rolls it by -10 and throws
        // the gaze to -40.
        Clip Flinch(double twist) =>
            Once(
                (0, pose),
                (0.1, pose.Nudge(Control.Hips, 0, -0.03, -0.1).Torso(-16, 30 + twist, twist / 4).Gaze(-24, twist)),
                (0.6, pose));
        // Reloading and both hits lead back to the fire state of their own stance, so a kneeling
        // man stays down.
        _graph
            .Add(State(fire, firing, tag: People.Aiming, fade: 0.3f))
            .Add(
                State(
                    reload,
                    Once((0, pose), (0.3, lowered), (0.6, lowered.Left(-0.16, -0.48, 0.12)), (0.9, lowered), (1.2, pose)),
                    fire))
            .Add(State(hit, Flinch(0), fire, fade: 0.05f))
            .Add(State(hitFromLeft, Flinch(-40), fire, fade: 0.05f));
    }

    private void AddReactions()
    {
        // He leaps on the spot with his head where it was: the arrow is already on its way, and must still find him.
        var alarmed = _easy.Torso(-6).Gaze(-8).Left(-0.45, 0.25, 0.2).Right(0.45, 0.15, 0.22).Elbows(1, -1, 0)
            .RightGrip(-60, 30, 0);
        // The feet are drawn up while the hips keep their height, and only the lift of 0.04 raises
        // the body.
        var aloft = alarmed.Feet((-0.24, 0.26, 0.14), (0.24, 0.18, -0.1)).Soles(25).Lift(0.04);
        var sitting = Stances.Fallen.Pelvis(-30).Torso(15).Gaze(10).Hands(0.36, -0.45, -0.15).Feet(0.17, 0, 0).Soles(0);
        // The last "GetUp" is the state's tag, not its follower. It starts from Fallen, the pose
        // in which Falling ends. The dead have no follower, so they stay in that last pose.
        _graph
            .Add(
                State(
                    "RpgJump",
                    Once((0, _easy), (0.12, Looking(0, 0, 0.04)), (0.35, aloft), (0.65, alarmed), (1.2, alarmed.Torso(2, 10))),
                    "Guard",
                    fade: 0.1f))
            .Add(
                State(
                    "GetUp", Once((0, Stances.Fallen), (0.5, sitting), (1, Stances.Squatting), (1.4, _standing)), "Guard", "GetUp"))
            .Add(State("Dead", Stances.Falling(_easy), fade: 0.05f))
            .Add(State("PaintballDead", Stances.Falling(_kneeling), fade: 0.05f));
    }

    private void AddDrill()
    {
        var (coiled, prone) = (Carrying(Stances.Squatting), Holding(Stances.Prone, new Vector3(0.1f, -0.1f, 0.3f), Vector3.Zero));
        // The lift moves the whole figure after the legs are solved, so feet tucked up to 0.45 end
        // 0.9 m above the ground.
        var aloft = _easy.Feet(0.14, 0.45, 0.1).Knees(0.2, 1, 1).Lift(0.45);
        // Spaces the poses 0.3 s apart, so three of them last 0.6 s. It needs at least two, since
        // Once blends between neighbouring keys and a single key makes its index clamp throw.
        void Move(string name, string? then, params Pose[] poses) =>
            _graph.Add(State(name, Once([.. poses.Select((pose, i) => (i * 0.3, pose))]), then));

        Move("RifleSprintStart", "RifleSprintLoop", _easy, Carrying(Stances.Ready.Torso(24)));
        Move("RifleWalkStop", "Idle", Carrying(Stances.Ready), _easy);
        Move("SprintStopPB", "Guard", Carrying(Stances.Ready.Torso(-10)), coiled, _standing);
        Move("FiretoCrouch", "RifleCrouchLoop", _standing, _kneeling);
        Move("CrouchtoFire", "Fire", _kneeling, _standing);
        Move("Crawl_Start", null, _easy, coiled, prone);
        Move("Crawl_Stop", "Idle", prone, coiled, _easy);
        Move("Jump", "Idle", coiled, aloft, coiled);
        Move("VaultPB", "Sprint", coiled, aloft.Spin(0, 0, 35), coiled);
        var (low, high) = (Breathing(_kneeling), Breathing(_standing));
        // Built directly because State takes just one clip; SpeedBy is therefore set here by hand.
        // A Value of 0 stands and 1 kneels.
        _graph.Add(State("RifleCrouchLoop", low))
            .Add(new ClipState("Blend Tree", "Value", (0, high), (1, low)) { SpeedBy = Pacer.Tempo });
    }
}
