namespace Quivren.Services;

/// <summary>Whether the user allows one use of data.</summary>
public readonly record struct ServiceConsent(string TemplateId, bool Status);
