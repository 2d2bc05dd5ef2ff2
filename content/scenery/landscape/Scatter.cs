namespace Quivren.Content;

/// <summary>A rule for strewing pieces around the action.</summary>
/// <param name="Spacing">Metres between tries; a try that finds no room leaves a gap.</param>
/// <param name="Nearest">The least room between a piece and what is kept clear; below zero for grass, which may grow there.</param>
/// <param name="Farthest">How far from what is kept clear the strewing goes on.</param>
/// <param name="Names">Drawn from evenly; name a piece twice for twice as many.</param>
internal sealed record Scatter(float Spacing, float Nearest, float Farthest, params string[] Names)
{
    /// <summary>Built things keep their size and stand square, with their front to the archer or the trail.</summary>
    public bool Built { get; init; }
}
