/*
 * Holds one vector for each Control in an array that is never changed once the pose is made. The
 * named words all go through With, which copies the array and replaces one entry, so poses can be
 * chained and shared, as the static Standing is. A word overwrites its control whole, while Nudge
 * adds to what is there, so their order in a chain matters. PoseSolver later turns the result into
 * bone rotations.
 */
namespace Quivren.Content;

/// <summary>
/// A posture, told by where the hips, fists and feet are; the limbs between are worked out. Every word gives a changed copy.
/// Clips blend these and not the joints, so that a planted foot stays planted.
/// </summary>
internal sealed class Pose
{
    /// <summary>
    /// Relies on Lift being the last member of Control. A member added after it would have no slot
    /// in the array.
    /// </summary>
    private const int Count = (int)Control.Lift + 1;

    private readonly Vector3[] _controls;

    /// <summary>
    /// Keeps the array it is given, so callers must pass a fresh one with Count entries.
    /// </summary>
    private Pose(Vector3[] controls) => _controls = controls;

    /// <summary>
    /// Controls not named here stay zero: the trunk is upright, the grips are unturned, and there
    /// is no spin or lift.
    /// </summary>
    public static Pose Standing { get; } = new Pose(new Vector3[Count])
        .Hips(0, 0.976, 0)
        .Hands(0.3, -0.6, 0.05)
        .Elbows(0.4, 0, -1)
        .Feet((-0.14, 0, 0), (0.14, 0, 0))
        .Soles((0, -10, 0), (0, 10, 0))
        .Knees(0.15, 0, 1);

    public Vector3 this[Control control] => _controls[(int)control];

    public static Pose Of(Func<Control, Vector3> value) => new([.. Enumerable.Range(0, Count).Select(i => value((Control)i))]);

    public Pose With(Control control, Spot value)
    {
        Vector3[] changed = [.. _controls];
        changed[(int)control] = value;
        return new Pose(changed);
    }

    /// <summary>
    /// Adds part by part, for turns as well as places: a torso of (7, 16, 0) nudged by (-5, 4, 0)
    /// becomes (2, 20, 0).
    /// </summary>
    public Pose Nudge(Control control, double x, double y, double z) => With(control, this[control] + (Spot)(x, y, z));

    public Pose Hips(double x, double y, double z) => With(Control.Hips, (x, y, z));

    public Pose Pelvis(double pitch, double yaw = 0, double roll = 0) => With(Control.Pelvis, (pitch, yaw, roll));

    /// <summary>
    /// Angles left out become 0 and do not keep their old value: Ready.Torso(24) also loses Ready's
    /// yaw of 16.
    /// </summary>
    public Pose Torso(double pitch, double yaw = 0, double roll = 0) => With(Control.Torso, (pitch, yaw, roll));

    public Pose Gaze(double pitch, double yaw = 0, double roll = 0) => With(Control.Gaze, (pitch, yaw, roll));

    public Pose Left(double x, double y, double z) => With(Control.LeftHand, (x, y, z));

    public Pose Right(double x, double y, double z) => With(Control.RightHand, (x, y, z));

    /// <summary>The right fist, and the left as its mirror image.</summary>
    public Pose Hands(double x, double y, double z) => Left(-x, y, z).Right(x, y, z);

    public Pose Elbows(Spot left, Spot right) => With(Control.LeftElbow, left).With(Control.RightElbow, right);

    public Pose Elbows(double x, double y, double z) => Elbows((-x, y, z), (x, y, z));

    public Pose LeftGrip(double pitch, double yaw, double roll) => With(Control.LeftGrip, (pitch, yaw, roll));

    public Pose RightGrip(double pitch, double yaw, double roll) => With(Control.RightGrip, (pitch, yaw, roll));

    public Pose Feet(Spot left, Spot right) => With(Control.LeftFoot, left).With(Control.RightFoot, right);

    public Pose Feet(double x, double y, double z) => Feet((-x, y, z), (x, y, z));

    public Pose Soles(Spot left, Spot right) => With(Control.LeftSole, left).With(Control.RightSole, right);

    public Pose Soles(double pitch) => Soles((pitch, -6, 0), (pitch, 6, 0));

    public Pose Knees(Spot left, Spot right) => With(Control.LeftKnee, left).With(Control.RightKnee, right);

    public Pose Knees(double x, double y, double z) => Knees((-x, y, z), (x, y, z));

    public Pose Spin(double pitch, double yaw = 0, double roll = 0) => With(Control.Spin, (pitch, yaw, roll));

    public Pose Lift(double height) => With(Control.Lift, (0, height, 0));

    /// <summary>Left for right, but for what the fists hold.</summary>
    public Pose Mirrored() => Of(control => control switch
    {
        Control.LeftGrip or Control.RightGrip => this[control],
        Control.Hips or Control.Lift => this[control] * new Vector3(-1, 1, 1),
        Control.Pelvis or Control.Torso or Control.Gaze or Control.Spin => this[control] * new Vector3(1, -1, -1),
        Control.LeftSole or Control.RightSole => this[OtherSide(control)] * new Vector3(1, -1, -1),
        _ => this[OtherSide(control)] * new Vector3(-1, 1, 1),
    });

    /// <summary>
    /// Flips the lowest bit, so LeftHand (4) and RightHand (5) swap. Each left member must
    /// therefore have an even value with its right one next. Hips would give Pelvis, which is why
    /// Mirrored deals with the unpaired controls first.
    /// </summary>
    private static Control OtherSide(Control control) => (Control)((int)control ^ 1);
}
