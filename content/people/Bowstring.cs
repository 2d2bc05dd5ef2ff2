namespace Quivren.Content;

/// <summary>Keeps a drawn string in the archer's fingers, the limbs bent to match, and the arrow lying on both.</summary>
internal sealed class Bowstring : Component
{
    public required BowModel Bow { get; init; }

    public required Animator Archer { get; init; }

    public required SceneNode Hand { get; init; }

    public required SceneNode ArrowRest { get; init; }

    protected override void OnLateFrame()
    {
        if (Bow.Animator.State.Name == BowModel.Drawn && Archer.State.Tag == People.Aiming)
        {
            var fingers = Node.ToLocal(Hand.Position);
            Bow.Nock.LocalPosition = fingers with { Z = MathF.Min(fingers.Z, BowModel.SlackNock.Z) };
        }

        Bow.BendToNock();

        // The game eases the arrow back along the rest at its own pace; the rest gives way, so the nock never leaves the string.
        var lie = Quaternion.Between(Vector3.Up, BowModel.Shelf - Bow.Nock.LocalPosition);
        var eased = ArrowRest.Children.Count > 0 ? ArrowRest.Children[^1].LocalPosition : Vector3.Zero;
        ArrowRest.LocalRotation = lie;
        ArrowRest.LocalPosition = Bow.Nock.LocalPosition - (lie * eased);
    }
}
