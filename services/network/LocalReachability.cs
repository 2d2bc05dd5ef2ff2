namespace Quivren.Services;

/// <summary>The local services are always within reach, unless the network has been switched off.</summary>
public sealed class LocalReachability : Reachability
{
    public override NetworkReachability Status =>
        ServiceSettings.Current.Offline || Fails ? NetworkReachability.NotReachable : NetworkReachability.LocalNetwork;
}
