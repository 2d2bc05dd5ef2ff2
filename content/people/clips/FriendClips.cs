/*
 * Builds the states of someone to be rescued, from waiting through release to cheering, or to
 * death. Being tied changes only the waiting and cowering poses; the other poses and the state
 * names are the same for both, so callers can use either graph alike.
 */
using static Quivren.Content.Posing;

namespace Quivren.Content;

/// <summary>The states of a hostage or an ally.</summary>
internal static class FriendClips
{
    /// <summary>
    /// Serves as both the last key's time, and so the clip's length, and the time of the event.
    /// Keep the two together, so that the event comes just as the figure reaches the pumping pose.
    /// </summary>
    private const float ReleaseSeconds = 1.3f;

    public static ClipGraph Graph(bool tied)
    {
        var onKnees = Pose.Standing.Hips(0, 0.54, -0.04).Torso(8).Gaze(14).Feet(0.13, 0.05, -0.44).Soles(100).Knees(0.1, -0.6, 1);
        // Tied fists sit 0.2 m behind the shoulders, close to the middle; free ones are held up,
        // 0.26 m above them.
        var waiting = tied
            ? onKnees.Hands(0.04, -0.46, -0.2).Elbows(1, 0, -0.6)
            : Pose.Standing.Hands(0.38, 0.26, 0.1).Elbows(1, -1, 0.2);
        var cowering = (tied ? onKnees : Stances.Squatting).Torso(38).Gaze(45).Hands(0.1, 0.24, 0.24).Elbows(0.6, -0.3, 1);
        var cheering = Pose.Standing.Torso(-6).Gaze(-12).Hands(0.42, 0.55, 0.08).Elbows(1, -0.3, 0);
        var pumping = cheering.Hips(0, 0.88, 0).Hands(0.4, 0.2, 0.14);
        // Ends in the pose that opens the AllyCheer loop, so one runs on into the other.
        Clip Release(Pose from) =>
            Once((0, from), (0.45, Stances.Squatting), (0.9, Pose.Standing), (ReleaseSeconds, pumping))
                .Event(ReleaseSeconds, People.ReleasedEvent);

        var searching = Loop(4, waiting, waiting.Gaze(4, 40).Torso(6, 14), waiting.Gaze(18), waiting.Gaze(0, -42).Torso(6, -14));
        var (left, right) = (waiting.Torso(4, -22, 9).Gaze(-10, -14), waiting.Torso(4, 22, -9).Gaze(-10, 14));
        var struggling = Loop(4, waiting, left, right, left, right, waiting.Torso(20).Gaze(36), waiting.Torso(18).Gaze(30));

        return NewGraph()
            .Add(new ClipState(People.Waiting, People.WaitingBlend, (0, searching), (1, struggling)))
            .Add(State("AllyTerrified", Loop(0.36, cowering, cowering.Nudge(Control.Torso, 2, 3, 0)), tag: "Terrified", fade: 0.3f))
            .Add(State("AllyRelease", Release(waiting), "AllyCheer"))
            .Add(State("TerrifiedRelease", Release(cowering), "AllyCheer"))
            .Add(State("AllyCheer", Loop(0.7, pumping, cheering.Soles(25).Lift(0.1))))
            .Add(State("AllyDead", Stances.Falling(waiting), fade: 0.05f));
    }
}
