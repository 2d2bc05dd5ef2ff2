namespace Quivren.Content;

/// <summary>An entry of the catalogue of <see cref="Pieces"/>.</summary>
/// <param name="Name">What level files call it.</param>
/// <param name="DefaultSize">Width, height and length, for a piece that a level may size; zero for one that it may not.</param>
/// <param name="Build">Makes it at a size.</param>
public sealed record PieceRecipe(string Name, Spot DefaultSize, Func<Vector3, Piece> Build)
{
    public PieceRecipe(string name, Func<Piece> build)
        : this(name, default, _ => build())
    {
    }

    /// <summary>Makes it, once in a run for each size. A measure of zero takes its default.</summary>
    public Piece Make(Vector3 size = default)
    {
        size = Vector3.ConditionalSelect(Vector3.GreaterThan(size, Vector3.Zero), size, DefaultSize);
        return Assets.Shared((Name, size), () =>
        {
            var piece = Build(size);
            return piece with { Shape = piece.Shape.Grounded() };
        });
    }
}
