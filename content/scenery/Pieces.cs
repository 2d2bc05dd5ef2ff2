/*
 * Gathers the recipes of all scenery sets and finds them by name: Find gives null for an unknown
 * name, while Make throws, and otherwise builds the piece through its recipe.
 */
using System.Collections.Frozen;

namespace Quivren.Content;

/// <summary>The catalogue of scenery, by name. Any piece may be used in any setting.</summary>
public static class Pieces
{
    /// <summary>The catalogue by subject.</summary>
    public static IReadOnlyList<(string Title, IReadOnlyList<PieceRecipe> Recipes)> Sets { get; } =
    [
        ("Structures", Structures.All),
        ("Obstacles", Obstacles.All),
        ("Woodland", Woodland.All),
        ("Camp", Camp.All),
        ("Wasteland", Wasteland.All),
        ("Outpost", Outpost.All),
        ("Docks", Docks.All),
        ("Seaside", Seaside.All),
        ("Winter", Winter.All),
        ("Railway", Railway.All),
        ("Rooftop", Rooftop.All),
    ];

    /// <summary>
    /// Must stay below Sets, because static initialisers run in the order of the text. ToDictionary
    /// throws on a duplicate name, so a name used in two sets makes the whole class fail on first
    /// use.
    /// </summary>
    private static readonly FrozenDictionary<string, PieceRecipe> ByName =
        Sets.SelectMany(set => set.Recipes).ToDictionary(recipe => recipe.Name).ToFrozenDictionary();

    public static PieceRecipe? Find(string name) => ByName.GetValueOrDefault(name);

    /// <inheritdoc cref="PieceRecipe.Make"/>
    public static Piece Make(string name, Vector3 size = default) =>
        (Find(name) ?? throw new ArgumentException($"There is no piece of scenery named '{name}'.", nameof(name))).Make(size);
}
