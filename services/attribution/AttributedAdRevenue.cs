namespace Quivren.Services;

/// <summary>What one impression earned, and through which mediator.</summary>
public sealed record AttributedAdRevenue(
    string Source, double Amount, string Currency, string Network, string Unit, string Placement);
