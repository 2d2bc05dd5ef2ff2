namespace Quivren.Services;

/// <summary>The uses of data that the local consent platform asks about. Their names are the template ids.</summary>
public enum ConsentPurpose
{
    Analytics,
    Attribution,
    Advertising,
}
