namespace Quivren.Content;

/// <summary>
/// What a <see cref="Pose"/> is made of. Places are metres and turns degrees, all along the axes of the upright figure.
/// </summary>
internal enum Control
{
    /// <summary>The place of the hips, from the ground between the feet.</summary>
    Hips,
    Pelvis,
    Torso,
    Gaze,

    /// <summary>A fist's place, from the point between the shoulders.</summary>
    LeftHand,
    RightHand,

    /// <summary>The direction in which an elbow sticks out.</summary>
    LeftElbow,
    RightElbow,

    /// <summary>The turn of what a fist holds.</summary>
    LeftGrip,
    RightGrip,

    /// <summary>A foot's place; at height 0 it stands on the ground.</summary>
    LeftFoot,
    RightFoot,

    /// <summary>A foot's turn. A positive X points the toes down.</summary>
    LeftSole,
    RightSole,

    /// <summary>The direction in which a knee sticks out.</summary>
    LeftKnee,
    RightKnee,

    /// <summary>A turn of the whole posed figure about its hips.</summary>
    Spin,

    /// <summary>A shift of the whole posed figure.</summary>
    Lift,
}
