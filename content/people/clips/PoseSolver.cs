/*
 * Turns a pose into bone rotations, all within the constructor; the other public members just read
 * the result. The trunk is set from the hips up, then each limb is solved from its root to its
 * goal. Every bone's place comes from its parent's place and turn, so a parent must be set before
 * its children.
 */
namespace Quivren.Content;

/// <summary>Works out each bone's turn for a <see cref="Pose"/>.</summary>
internal sealed class PoseSolver
{
    // Along the upright figure's axes, before the spin.
    private readonly Quaternion[] _turns = new Quaternion[Skeleton.BoneCount];
    private readonly Vector3[] _places = new Vector3[Skeleton.BoneCount];
    private readonly Pose _pose;

    public PoseSolver(Pose pose)
    {
        _pose = pose;
        var (pelvis, torso, gaze) = (Turn(Control.Pelvis), Turn(Control.Torso), Turn(Control.Gaze));
        Set(Bone.Hips, pelvis);
        Set(Bone.Spine, Quaternion.Slerp(pelvis, torso, 0.55f));
        Set(Bone.Chest, torso);
        Set(Bone.Neck, Quaternion.Slerp(torso, gaze, 0.45f));
        Set(Bone.Head, gaze);

        // The hands are measured from midway between the upper arms, which is known only once the
        // chest is set.
        var yoke = (Place(Bone.LeftUpperArm) + Place(Bone.RightUpperArm)) / 2;
        // A limb ends at the ankle, so its height is added to let a foot at height 0 stand on the
        // ground.
        var ankle = Vector3.Up * Skeleton.AnkleHeight;
        Limb(Bone.LeftUpperArm, yoke + pose[Control.LeftHand], pose[Control.LeftElbow], Control.LeftGrip);
        Limb(Bone.RightUpperArm, yoke + pose[Control.RightHand], pose[Control.RightElbow], Control.RightGrip);
        Limb(Bone.LeftThigh, ankle + pose[Control.LeftFoot], pose[Control.LeftKnee], Control.LeftSole);
        Limb(Bone.RightThigh, ankle + pose[Control.RightFoot], pose[Control.RightKnee], Control.RightSole);
    }

    /// <summary>
    /// The lift enters only here, after the limbs are solved, so it carries the feet along and does
    /// not bend the knees.
    /// </summary>
    public Vector3 HipsPosition => _pose[Control.Hips] + _pose[Control.Lift];

    public Quaternion SightRotation => Quaternion.Conjugate(_turns[(int)Bone.Chest]);

    /// <summary>
    /// Taking out the parent's turn leaves the bone's own. The root has no parent and gets the spin
    /// in front, which its children then inherit.
    /// </summary>
    public Quaternion LocalRotation(Bone bone) =>
        (Skeleton.ParentOf(bone) is { } parent ? Quaternion.Conjugate(_turns[(int)parent]) : Turn(Control.Spin)) * _turns[(int)bone];

    private Quaternion Turn(Control control) => Quaternion.Euler(_pose[control]);

    private Vector3 Place(Bone bone) => Skeleton.ParentOf(bone) is { } parent
        ? _places[(int)parent] + (_turns[(int)parent] * Skeleton.OffsetOf(bone))
        : _pose[Control.Hips];

    private void Set(Bone bone, Quaternion turn) => (_places[(int)bone], _turns[(int)bone]) = (Place(bone), turn);

    /// <summary>
    /// Counts on the middle and end bones following the upper one directly in Bone. The bend must
    /// not lie along the line from root to goal, or the hinge comes out as zero.
    /// </summary>
    private void Limb(Bone upper, Vector3 goal, Vector3 bend, Control endTurn)
    {
        var root = Place(upper);
        var joint = ReachConstraint.Joint(
            root, goal, Skeleton.OffsetOf(upper + 1).Length(), Skeleton.OffsetOf(upper + 2).Length(), bend);

        // Both bones share the joint's hinge. A knee is on the front of its limb, an elbow on the back.
        var hinge = Vector3.Cross(root - goal, upper >= Bone.LeftThigh ? bend : -bend);
        // Up runs from a bone's far end back to its near end, so the bone hangs down from its
        // joint.
        Quaternion Hanging(Vector3 up) => Quaternion.LookAlong(Vector3.Cross(hinge, up), up);
        Set(upper, Hanging(root - joint));
        Set(upper + 1, Hanging(joint - goal));
        // This turn is along the figure's axes and not relative to the shin or forearm, so a sole
        // stays flat however the knee bends.
        Set(upper + 2, Turn(endTurn));
    }
}
