namespace Quivren.Content;

/// <summary>
/// Everything in a level that never moves, from the ground underfoot to the horizon, ready to draw and to collide with.
/// </summary>
/// <param name="Chunks">Meshes in the level's own space, each small enough to be culled by itself.</param>
/// <param name="Solids">The ground, the pieces placed by hand, and the scattered ones that an arrow is likely to meet.</param>
public sealed record Landscape(IReadOnlyList<(Mesh Mesh, bool CastsShadow)> Chunks, IReadOnlyList<Solid> Solids)
{
    /// <summary>The same plan always gives the same landscape.</summary>
    public static Landscape Build(LandscapePlan plan)
    {
        var site = new Site(plan);
        Action<Site> lay = plan.Setting switch
        {
            Setting.Desert => DesertLand.Lay,
            Setting.Harbour => HarbourLand.Lay,
            Setting.RailYard => RailYardLand.Lay,
            Setting.City => CityLand.Lay,
            _ => ForestLand.Lay,
        };
        lay(site);
        return new Landscape(site.Batch.ToChunks(), site.Solids);
    }

    /// <summary>Draws it under a node. Colliders are the caller's, who knows what an arrow does to them.</summary>
    public SceneNode AddTo(SceneNode parent)
    {
        var node = parent.AddChild(nameof(Landscape));
        var material = new Material();
        foreach (var (mesh, castsShadow) in Chunks)
        {
            node.AddChild("Chunk")
                .Add(new MeshRenderer { Mesh = mesh, Material = material, Static = true, CastsShadow = castsShadow });
        }

        return node;
    }
}
