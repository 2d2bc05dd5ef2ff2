namespace Quivren.Services;

/// <summary>Where the privacy policy and the terms are published, as markdown.</summary>
public abstract class PolicyTexts : OutsideService<PolicyTexts, LocalPolicyTexts>
{
    /// <summary>Answers on the main thread.</summary>
    public abstract void Fetch(string address, Action<TextAnswer> done);
}
