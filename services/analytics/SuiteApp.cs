namespace Quivren.Services;

/// <summary>An application that is registered with the analytics suite.</summary>
public sealed record SuiteApp(string Identifier);
