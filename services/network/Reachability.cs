namespace Quivren.Services;

/// <summary>The platform's answer to "is there a network?".</summary>
public abstract class Reachability : OutsideService<Reachability, LocalReachability>
{
    public abstract NetworkReachability Status { get; }

    public bool IsReachable => Status != NetworkReachability.NotReachable;
}
