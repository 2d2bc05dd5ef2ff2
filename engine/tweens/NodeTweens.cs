/*
 * Wraps a getter and a setter of the node in a tween, which reads its start value once its delay
 * is over, not at the call.
 */
namespace Quivren.Engine;

/// <summary>Tweens of a node's pose. The node is their target.</summary>
public static class NodeTweens
{
    extension(SceneNode node)
    {
        public Tween TweenPosition(Vector3 end, float seconds) =>
            Tween.To(() => node.Position, value => node.Position = value, end, seconds).For(node);

        public Tween TweenLocalPosition(Vector3 end, float seconds) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, end, seconds).For(node);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, end, seconds).For(node);

        public Tween TweenScale(float end, float seconds) => node.TweenScale(new Vector3(end), seconds);

        /// <summary>By the shortest way.</summary>
        public Tween TweenRotation(Quaternion end, float seconds) =>
            Tween.To(() => node.Rotation, value => node.Rotation = value, end, seconds, Quaternion.Slerp).For(node);

        // With 0.5 seconds and a vibrato of 10 there are 5 swings: at a tenth of the time the
        // scale is rest plus 0.9 of the punch, and at three tenths it is 0.7 times the elasticity
        // to the other side.
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(() => node.LocalScale, (rest, swing) => node.LocalScale = rest + (punch * swing), seconds, vibrato, elasticity)
                .For(node);

        // The swing multiplies the rest rotation from the right, so the degrees turn about the
        // node's own axes.
        public Tween PunchRotation(Vector3 degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(
                () => node.LocalRotation,
                (rest, swing) => node.LocalRotation = rest * Quaternion.Euler(degrees * swing),
                seconds,
                vibrato,
                elasticity).For(node);
    }
}
