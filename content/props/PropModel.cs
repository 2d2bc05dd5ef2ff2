namespace Quivren.Content;

/// <summary>The looks of a thing that the game moves or breaks: a body, and parts that turn or come off by themselves.</summary>
/// <param name="Name">The name of its node.</param>
/// <param name="Shape">Its body, without the parts.</param>
public sealed record PropModel(string Name, Shape Shape)
{
    private readonly Lazy<Mesh> _mesh = new(Shape.ToMesh);

    public Shape Shape { get; } = Shape;

    public Mesh Mesh => _mesh.Value;

    /// <summary>Where its origin, which it turns about, lies in the model that it is a part of.</summary>
    public Vector3 Offset { get; private init; }

    /// <summary>
    /// Boxes that stand for its body, in its own space: one around all of it unless the recipe gives better ones.
    /// </summary>
    public IReadOnlyList<Bounds> Solids => Blocks.Count > 0 || Shape.TriangleCount == 0 ? Blocks : [Shape.Extent];

    public IReadOnlyList<PropModel> Parts { get; private init; } = [];

    /// <summary>Where riders' feet go.</summary>
    public IReadOnlyList<Vector3> Seats { get; private init; } = [];

    public bool IsTranslucent { get; init; }

    private IReadOnlyList<Bounds> Blocks { get; init; } = [];

    /// <summary>A part without a body, which only names a point.</summary>
    public static PropModel Mark(string name, double x, double y, double z) => new PropModel(name, Shape.Empty).At(x, y, z);

    /// <summary>A part that was drawn in place, given its origin in its own middle, as a tumbling body needs.</summary>
    public static PropModel Loose(string name, Shape shape) => new(name, shape.Centred()) { Offset = shape.Extent.Center };

    public PropModel At(double x, double y, double z) => this with { Offset = (Spot)(x, y, z) };

    public PropModel With(params PropModel[] parts) => this with { Parts = [.. Parts, .. parts] };

    public PropModel Seating(params Spot[] seats) => this with { Seats = [.. seats.Select(seat => seat.Vector)] };

    /// <summary>Adds a solid box, whose foot is at the given point.</summary>
    public PropModel Block(double width, double height, double depth, Spot foot = default) => this with
    {
        Blocks = [.. Blocks, new Bounds(
            foot.Vector - (Spot)(width / 2, 0, depth / 2), foot.Vector + (Spot)(width / 2, height, depth / 2))],
    };

    /// <summary>Draws it at a node, and each part at a child of that part's name.</summary>
    /// <param name="node">Becomes the body.</param>
    /// <param name="fit">Called for the body and for each part, to give it colliders and behaviour.</param>
    public void AddTo(SceneNode node, Action<SceneNode, PropModel>? fit = null)
    {
        if (Shape.TriangleCount > 0)
        {
            var material = IsTranslucent ? new Material { Blend = Blend.Transparent, Gloss = 1 } : new Material { Gloss = 0.15f };
            node.Add(new MeshRenderer { Mesh = Mesh, Material = material, CastsShadow = !IsTranslucent });
        }

        fit?.Invoke(node, this);
        foreach (var part in Parts)
        {
            part.AddTo(node.AddChild(part.Name, part.Offset), fit);
        }
    }
}
