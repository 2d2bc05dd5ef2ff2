namespace Quivren.Services;

/// <summary>Whether, and how, the outside services can be reached.</summary>
public enum NetworkReachability
{
    NotReachable = 0,
    CarrierNetwork = 1,
    LocalNetwork = 2,
}
