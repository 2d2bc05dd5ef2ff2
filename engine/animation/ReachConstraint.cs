namespace Quivren.Engine;

/// <summary>Two-bone inverse kinematics: bends the two bones above its node, a hand or a foot, to bring it onto a target.</summary>
public sealed class ReachConstraint : PoseConstraint
{
    public required SceneNode Target { get; init; }

    /// <summary>
    /// Where the middle joint of a limb goes for its end to reach <paramref name="goal"/>, or to point at one too far off.
    /// </summary>
    /// <param name="root">The shoulder or hip.</param>
    /// <param name="goal">The place for the wrist or ankle.</param>
    /// <param name="upper">The length of the first bone.</param>
    /// <param name="lower">The length of the second.</param>
    /// <param name="bend">The side to which the joint sticks out.</param>
    public static Vector3 Joint(Vector3 root, Vector3 goal, float upper, float lower, Vector3 bend)
    {
        const float Slack = 0.001f;
        var along = (goal - root).Normalized;
        float distance = Math.Clamp(Vector3.Distance(root, goal), MathF.Abs(upper - lower) + Slack, upper + lower - Slack);
        float ahead = ((upper * upper) - (lower * lower) + (distance * distance)) / (2 * distance);
        var outwards = (bend - (along * Vector3.Dot(bend, along))).Normalized;
        return root + (along * ahead) + (outwards * MathF.Sqrt(MathF.Max((upper * upper) - (ahead * ahead), 0)));
    }

    protected override void Apply(float weight)
    {
        if (Node.Parent is not { Parent: { } upper } lower || Target.IsGone)
        {
            return;
        }

        var (root, middle, end, grip) = (upper.Position, lower.Position, Node.Position, Node.Rotation);
        var goal = Vector3.Lerp(end, Target.Position, weight);
        var joint = Joint(root, goal, Vector3.Distance(root, middle), Vector3.Distance(middle, end), middle - ((root + end) / 2));
        upper.Rotation = Quaternion.Between(middle - root, joint - root) * upper.Rotation;
        lower.Rotation = Quaternion.Between(Node.Position - lower.Position, goal - lower.Position) * lower.Rotation;
        Node.Rotation = grip;
    }
}
