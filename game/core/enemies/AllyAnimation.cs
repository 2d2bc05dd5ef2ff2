namespace Quivren;

/// <summary>Puts an ally or a bystander into a fixed animation.</summary>
public sealed class AllyAnimation : Component
{
    public required string AnimName { get; set; }

    protected override void OnFirstFrame() => Node.Get<AnimationController>().ChangeAnimStateString(AnimName);
}
