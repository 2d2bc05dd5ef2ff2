namespace Quivren.Services;

/// <summary>The mediation service's settings. The key is set before its start; the others may change at any time.</summary>
public sealed class MediationOptions
{
    public string Key { get; set; } = "";
    public string UserId { get; set; } = "";
    public bool Verbose { get; set; }
    public bool AgeRestricted { get; set; }
    public bool Muted { get; set; }
    public bool HasConsent { get; set; }

    /// <summary>For testers: each ad says which unit and creative it is.</summary>
    public bool LabelsCreatives { get; set; }
}
