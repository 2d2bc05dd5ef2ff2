using Quivren.Content;

namespace Quivren.Game.Tests;

public sealed class LandscapeTests
{
    private const int MostTriangles = 75_000;

    private static readonly Vector3[] Trail = [new(0, 0, -10), new(-3, 0, 20), new(2, 0, 45), new(0, 0, 65)];
    private static readonly Vector3[] Enemies = [new(-12, 0, 25), new(5, 0, 48), new(-4, 0, 86)];

    public static TheoryData<Setting> Settings => [.. Enum.GetValues<Setting>()];

    [Theory]
    [MemberData(nameof(Settings))]
    public void Everyone_has_ground_to_stand_on_and_a_clear_line_of_fire(Setting setting)
    {
        using var run = new TestRun();
        for (int seed = 0; seed < 4; seed++)
        {
            var plan = Plan(setting, seed);
            var land = Landscape.Build(plan);

            Assert.All(Trail.Concat(Enemies), foot => Assert.True(IsSolid(land.Solids, foot + Vector3.Down * 0.05f)));
            var air = plan.Sightlines.Concat(Clearing.Along(Trail, 0)).SelectMany(line =>
                Enumerable.Range(0, 61).Select(step => Vector3.Lerp(line.From, line.To, step / 60f) + Vector3.Up * 0.3f));
            Assert.DoesNotContain(air, point => IsSolid(land.Solids, point));
            Assert.InRange(land.Chunks.Sum(chunk => chunk.Mesh.TriangleCount), 1, MostTriangles);
        }
    }

    [Theory]
    [MemberData(nameof(Settings))]
    public void The_seed_alone_decides_the_landscape(Setting setting)
    {
        using var run = new TestRun();
        Vector3[] Vertices(int seed) => [.. Landscape.Build(Plan(setting, seed)).Chunks.SelectMany(chunk => chunk.Mesh.Positions)];

        var first = Vertices(1);

        Assert.False(first.SequenceEqual(Vertices(2)));
        Assert.True(first.SequenceEqual(Vertices(1)));
    }

    [Fact]
    public void An_alley_parts_the_roofs_under_the_path()
    {
        using var run = new TestRun();
        var land = Landscape.Build(Plan(Setting.City, 1) with { Alleys = [18] });
        float[] along = [16, 17, 19, 20];

        Assert.Equal([true, false, false, true], along.Select(z => IsSolid(land.Solids, new Vector3(-3, -0.05f, z))));
    }

    [Fact]
    public void Every_piece_has_faces_and_every_deck_a_solid_under_it()
    {
        using var run = new TestRun();

        Assert.All(Pieces.Sets.SelectMany(set => set.Recipes), recipe =>
        {
            var piece = recipe.Make();
            Assert.True(piece.Shape.TriangleCount > 0 && float.IsFinite(piece.Shape.Extent.Size.Length()), recipe.Name);
            Assert.True(piece.Deck is not { } deck || piece.Solids.Any(solid => Math.Abs(TopOf(solid) - deck) < 0.02), recipe.Name);
        });
    }

    private static LandscapePlan Plan(Setting setting, int seed) => new(setting, seed)
    {
        Trail = Trail,
        Clearings = [.. Enemies.Select(enemy => new Clearing(enemy, 2))],
        Sightlines = [.. Enemies.Select((enemy, stop) => new Clearing(Trail[stop + 1] with { Z = enemy.Z - 22 }, enemy, 1.5f))],
    };

    private static float TopOf(Solid solid) =>
        new Bounds(-solid.Size / 2, solid.Size / 2).Transformed(Matrix4x4.CreateFromQuaternion(solid.Rotation))
            .Max.Y + solid.Centre.Y;

    private static bool IsSolid(IEnumerable<Solid> solids, Vector3 point) => solids.Any(solid =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Quaternion.Inverse(solid.Rotation) * (point - solid.Centre)), solid.Size / 2));
}
