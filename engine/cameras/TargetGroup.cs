namespace Quivren.Engine;

/// <summary>Several things for a camera to keep in view. Its node stays at their weighted centre.</summary>
public sealed class TargetGroup : Component
{
    private readonly List<Member> _members = [];

    public IReadOnlyList<Member> Members => _members;

    public void Add(SceneNode target, float weight, float radius)
    {
        _members.Add(new Member(target, weight, radius));
        Centre();
    }

    public void Clear() => _members.Clear();

    protected override void OnLateFrame() => Centre();

    private void Centre()
    {
        var (sum, weight) = (Vector3.Zero, 0f);
        foreach (var member in _members)
        {
            if (member.Counts)
            {
                sum += member.Target.Position * member.Weight;
                weight += member.Weight;
            }
        }

        if (weight > 0)
        {
            Node.Position = sum / weight;
        }
    }

    /// <summary>One thing in the group, taken as a ball of that radius.</summary>
    public readonly record struct Member(SceneNode Target, float Weight, float Radius)
    {
        public bool Counts => Weight > 0 && !Target.IsGone;
    }
}
