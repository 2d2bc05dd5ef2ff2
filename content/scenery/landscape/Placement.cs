/*
 * Sets a piece in the level, giving its shape a matrix, its solids the same move, and other pieces
 * a footprint to avoid.
 */
namespace Quivren.Content;

/// <summary>A piece at a place, turned by degrees about the upright.</summary>
public sealed record Placement(Piece Piece, Vector3 Position, float Yaw = 0, float Scale = 1)
{
    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    /// <summary>
    /// Scale comes first and the move last, so that neither scaling nor turning shifts the
    /// position.
    /// </summary>
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public IEnumerable<Solid> Solids => Piece.Solids.Select(solid => solid.Placed(Position, Rotation, Scale));

    /// <summary>The ground that it takes up, roughly.</summary>
    public Clearing Footprint
    {
        get
        {
            var extent = Piece.Shape.Extent;
            float narrow = Math.Min(extent.Size.X, extent.Size.Z) / 2;
            var reach = new Vector3(extent.Size.X / 2 - narrow, 0, extent.Size.Z / 2 - narrow);
            return new Clearing(
                Vector3.Transform(extent.Center - reach, Matrix), Vector3.Transform(extent.Center + reach, Matrix),
                narrow * Scale * 1.15f);
        }
    }
}
