/*
 * Adds the archer's three ways of shooting and his two shop displays to the clip graph.
 * AddShooting turns a standing, a kneeling and a prone body into full draws, and AddShot makes of
 * each an aim, a hold and a shot. Control runs from the aim to the hold, which loops, and from the
 * shot back to the matching cover state that AddGaits adds. The drawn pose ends the aim, fills the
 * hold and starts the shot, so these states join without a jump. Events along the aim tell
 * listeners how far the draw has come.
 */
using static Quivren.Content.Posing;

namespace Quivren.Content;

internal static partial class ArcherClips
{
    /// <summary>Raised when the fingers take the string.</summary>
    public const string HookEvent = "HookString";

    /// <summary>
    /// Seconds from the start of the aim, which have to stay in rising order because they place the
    /// keys and events of one clip.
    /// </summary>
    private const float AtQuiver = 0.11f;
    private const float AtString = 0.25f;
    /// <summary>
    /// Falls 0.07 before the anchor, so the shot is reported ready slightly before the draw is
    /// complete.
    /// </summary>
    private const float ReadyToLoose = 0.45f;
    private const float AtAnchor = 0.52f;

    private static void AddShooting(ClipGraph graph)
    {
        // The torso is turned about 90 degrees from the line of fire, so that he stands side-on to
        // the target.
        var standing = Stances.Ready.Hips(-0.02, 0.925, 0).Pelvis(0, 54).Torso(2, 92);
        var kneeling = Stances.Kneeling.Pelvis(0, 50).Torso(4, 90);
        var prone = Stances.Prone.Pelvis(78, 24).Torso(26, 70);
        AddShot(graph, ("StandAim", "StandingShoot", "Stop"), InCover, FullDraw(standing, cant: 13));
        AddShot(graph, ("CrouchAim", "CrouchShot", "StopCrouch"), KneelingInCover, FullDraw(kneeling, cant: 18));
        // A cant of 70 lays the bow almost flat for the prone shot, against 13 when standing.
        AddShot(graph, ("CrawlAim", "ProneShoot", "StopProne"), LyingInCover, FullDraw(prone, cant: 70));

        // The game announces a prone aim with this trigger first.
        graph.Trigger("Fps", "StopProne", unlessTagged: People.Aiming);

        var admire = AtEase.Torso(0, -14).Gaze(-4, -28).Left(-0.28, -0.08, 0.45).LeftGrip(0, -70, 0);
        var flex = AtEase.Hands(0.42, 0.1, 0.12).Elbows(1, -1, 0).LeftGrip(0, -80, 0).Torso(-6).Gaze(-6);
        var inspect = AtEase.Torso(6, 18).Gaze(26, 36).Right(0.2, -0.2, 0.38).Elbows(1, -0.4, -0.4);
        // Giving one pose to two neighbouring keys holds it still: inspect from 0.4 to 0.7 and
        // flex from 1.1 to 1.5. Both displays start and end at ease, as Idle does.
        graph
            .Add(
                State(
                    "ShopAnimBow",
                    Once((0, AtEase), (0.4, admire), (1, admire.LeftGrip(-8, -100, -14)), (1.5, admire), (2, AtEase)),
                    "Idle"))
            .Add(
                State(
                    "ShopAnimArmor",
                    Once((0, AtEase), (0.4, inspect), (0.7, inspect), (1.1, flex), (1.5, flex), (2, AtEase)),
                    "Idle"))
            .Trigger("BowTrigger", "ShopAnimBow")
            .Trigger("ArmorTrigger", "ShopAnimArmor");
    }

    // He is seen from far behind and a little to the right. Aimed straight ahead, bow and arrow would be two slivers hidden by
    // his arm; turned towards the middle of the view, they show their shape and point at the reticle.
    private static Pose FullDraw(Pose body, float cant)
    {
        const float DrawLength = 0.78f;
        // Serves both as the arrow's direction and as the turn of the bow grip, which keeps the
        // two aligned.
        var line = new Vector3(-6, 21, cant);
        var anchor = new Vector3(0.12f, 0.11f, -0.04f);
        // The left hand is placed so that the bow's shelf, not the fist, lies on the arrow's line.
        // The hand plus the turned shelf offset gives the anchor plus 0.78 along the line.
        return body
            .Gaze(0, 24, -4)
            .With(Control.RightHand, anchor)
            .With(Control.LeftHand, anchor + (Quaternion.Euler(line) * ((Vector3.Forward * DrawLength) - BowModel.Shelf)))
            .With(Control.LeftGrip, line)
            .Elbows((-1, -0.5, 0), (-0.9, -0.5, -1));
    }

    /// <summary>
    /// The rest pose must match the cover state named in Cover, since the shot ends in the one and
    /// goes on to the other.
    /// </summary>
    private static void AddShot(ClipGraph graph, (string Aim, string Shot, string Cover) names, Pose rest, Pose drawn)
    {
        // Blends control by control: 0 gives rest and 1 gives drawn.
        Pose Partway(float share) => Pose.Of(control => Vector3.Lerp(rest[control], drawn[control], share));
        var fetch = Partway(0.4f).Right(0.12, 0.26, -0.16).RightGrip(75, -20, 0).With(Control.RightElbow, (1, 0.3, 0.5));
        // The bow already has its final turn here, so from the string to the anchor only the body
        // and hands still move.
        var nock = Partway(0.62f).Left(0.3, 0.1, 0.56).With(Control.LeftGrip, drawn[Control.LeftGrip])
            .Right(0.25, 0.13, 0.38).With(Control.RightElbow, (1, 0.1, -0.3));
        var draw = Once((0, rest), (AtQuiver, fetch), (AtString, nock), (AtAnchor, drawn))
            .Event(0, "ShotIsNotReady")
            .Event(AtQuiver, "DrawArrow")
            .Event(AtString, "ChinDrawArrow")
            .Event(AtString, "AimArrow")
            .Event(AtString, HookEvent)
            .Event(ReadyToLoose, "ShotAnimIsDone");

        // The string hand flies back past the ear while the bow tips forward out of the other.
        var loosed = drawn.Right(0.1, 0.17, -0.36).Nudge(Control.LeftHand, -0.03, -0.01, 0.02).Nudge(Control.LeftGrip, 12, 0, 0)
            .Nudge(Control.Torso, -3, 6, 0);
        // Nudges add up: the grip has now tipped 24 degrees from the full draw, 12 in loosed and
        // 12 more here.
        var watching = loosed.Right(0.16, -0.02, -0.38).Nudge(Control.LeftHand, -0.06, -0.08, -0.02)
            .Nudge(Control.LeftGrip, 12, 0, 0);
        string hold = names.Aim + "Hold";
        // Aim and hold both carry the aiming tag, so a repeated aim trigger does not restart the
        // draw. The shot has no tag, so the next aim may cut in on its recovery.
        graph
            .Add(State(names.Aim, draw, hold, People.Aiming, fade: 0.08f))
            .Add(State(hold, Breathing(drawn, 2.6, 0.35), tag: People.Aiming, fade: 0.05f))
            .Add(State(names.Shot, Once((0, drawn), (0.07, loosed), (0.5, watching), (0.95, rest)), names.Cover, fade: 0.03f))
            .Trigger(names.Aim, names.Aim, unlessTagged: People.Aiming);
    }
}
