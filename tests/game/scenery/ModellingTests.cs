using Quivren.Content;
using static Quivren.Content.Shapes;

namespace Quivren.Game.Tests;

public sealed class ModellingTests
{
    private static readonly Color Any = Color.White;

    public static TheoryData<string, Func<Shape>, double> Solids => new()
    {
        { "box", () => Box(Any, 1, 2, 3), 6 },
        { "pyramid", () => Taper(Any, 2, 3, 2, 0, 0), 4 },
        { "concave outline", () => Extrude(Any, 2, (0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)), 6 },
        { "the same wound the other way", () => Extrude(Any, 2, (0, 2), (1, 2), (1, 1), (2, 1), (2, 0), (0, 0)), 6 },
        { "lathe drawn downwards", () => Lathe(Any, 4, (1, 3), (1, 0)), 6 },
        { "slanting beam", () => Beam(Any, 1, (0, 0, 0), (0, 3, 4)), 5 },
        { "mirrored and turned", () => Box(Any, 1, 1, 1).Move(2, 0, 0).Mirror().Turn(10, 20, 30), 2 },
    };

    // A missing, doubled or inward face changes the volume that the triangles enclose.
    [Theory]
    [MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_faces_outwards(string name, Func<Shape> recipe, double volume)
    {
        var mesh = recipe().Move(3, -2, 5).ToMesh();

        double enclosed = mesh.Indices.Chunk(3).Sum(face =>
            Vector3.Dot(mesh.Positions[face[0]], Vector3.Cross(mesh.Positions[face[1]], mesh.Positions[face[2]])) / 6);

        Assert.True(Math.Abs(enclosed - volume) < 0.001, $"{name} encloses {enclosed}");
    }

    [Fact]
    public void Roughening_tears_no_holes()
    {
        var corners = Lump(Any, 1, seed: 3).Jitter(0.2).Corners.ToArray();

        Assert.Equal(12, corners.Select(corner => Vector3.Round(corner.Position * 1000)).Distinct().Count());
    }
}
