/*
 * Gathers draws for one view and issues them in two sorted passes. Begin empties the lists and the
 * vertex stream, the Add methods cull and file each draw as opaque or blended, and then DrawOpaque
 * and DrawBlended sort their lists and run them through the same private Draw. DrawOpaque has to
 * come after the last Add and before DrawBlended, since it alone uploads the streamed vertices
 * that both passes use.
 */
using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>Collects what a camera can see, and draws it in the order that costs least and blends right.</summary>
internal sealed class SurfacePass(GpuStore store) : IDisposable
{
    private readonly SurfaceShaders _shaders = new(store);
    private readonly VertexStream _stream = new();
    private readonly List<SurfaceDraw> _opaque = [];
    private readonly List<SurfaceDraw> _blended = [];

    /// <summary>How many the last view held, after culling.</summary>
    public int Triangles { get; private set; }

    public void Begin()
    {
        _opaque.Clear();
        _blended.Clear();
        _stream.Clear();
        Triangles = 0;
    }

    public void Add(in PlacedMesh placed, in Viewpoint view)
    {
        if (!view.Frustum.Touches(placed.Bounds))
        {
            return;
        }

        // The whole mesh has passed the frustum, but a large one may still have chunks outside it,
        // so each is tested again.
        foreach (var chunk in placed.Mesh.Chunks)
        {
            var bounds = placed.BoundsOf(chunk);
            if (view.Frustum.Touches(bounds))
            {
                var material = placed.MaterialOf(chunk);
                var features = SurfaceShaders.FeaturesOf(material, placed.IsSkinned, view);

                // By the far side: what is wide, as the ground is, then comes after what stands on it.
                float distance = Vector3.Distance(view.Eye, bounds.Center) + (bounds.Size.Length() / 2);
                Add(new SurfaceDraw(features, distance, material, placed.Renderer, placed.Mesh, chunk.FirstIndex, chunk.IndexCount));
            }
        }
    }

    public void Add(ParticleEmitter emitter, in Viewpoint view)
    {
        // The count before and after the call marks the range of vertices that belongs to this
        // emitter.
        int first = _stream.Count;
        _stream.AddParticles(emitter, view);
        AddStreamed(first, emitter.Style.Material, emitter.Node, view);
    }

    public void Add(Line line, in Viewpoint view)
    {
        int first = _stream.Count;
        _stream.AddRibbon(line, view);
        AddStreamed(first, line.Material, line.Node, view);
    }

    /// <summary>Near things first, so that the pixels they hide are never shaded.</summary>
    public void DrawOpaque(in Viewpoint view, ShadowMap shadows)
    {
        _stream.Upload();
        // Grouping by features comes first, because each change of features means another shader
        // program. Within a group the nearest draw leads.
        _opaque.Sort(static (a, b) => a.Features == b.Features ? a.Distance.CompareTo(b.Distance) : b.Features - a.Features);
        Draw(_opaque, view, shadows);
    }

    public void DrawBlended(in Viewpoint view, ShadowMap shadows)
    {
        // Far things come first, so that nearer ones blend over them. List.Sort is not stable, so
        // equal distances are settled by First, which keeps streamed draws in the order they were
        // added.
        _blended.Sort(static (a, b) => a.Distance == b.Distance ? a.First - b.First : b.Distance.CompareTo(a.Distance));
        Rlgl.EnableColorBlend();
        // Blended surfaces are still tested against depth but do not write it, or they would hide
        // others that are drawn later.
        Rlgl.DisableDepthMask();
        // The source colour is added as it is, so the shader's output has to be multiplied by its
        // alpha already.
        Gl.BlendFactors(Gl.One, Gl.OneMinusSourceAlpha);
        Draw(_blended, view, shadows);
        Gl.BlendFactors(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
    }

    public void Dispose()
    {
        _shaders.Dispose();
        _stream.Dispose();
    }

    private static void SetFacing(in SurfaceDraw draw)
    {
        // A negative determinant means the node's scale mirrors the mesh, which reverses the
        // winding of its triangles. Without a renderer the comparison with null is false, so
        // streamed triangles count as clockwise.
        bool mirrored = draw.Renderer?.Node.WorldMatrix.GetDeterminant() < 0;
        Gl.FrontFace(mirrored ? Gl.CounterClockwise : Gl.Clockwise);
        if (draw.Material.TwoSided)
        {
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            Rlgl.EnableBackfaceCulling();
        }
    }

    private void AddStreamed(int first, Material material, SceneNode node, in Viewpoint view)
    {
        // Nothing is added when every particle was culled or a line has fewer than two points, so
        // no empty draw is listed.
        if (_stream.Count > first)
        {
            var features = SurfaceShaders.FeaturesOf(material, skinned: false, view);
            // The emitter or line is sorted as a whole, by the distance of its node.
            float distance = Vector3.Distance(view.Eye, node.Position);
            Add(new SurfaceDraw(features, distance, material, null, null, first, _stream.Count - first));
        }
    }

    private void Add(in SurfaceDraw draw)
    {
        (draw.Material.Blend == Blend.Opaque ? _opaque : _blended).Add(draw);
        // Indices and streamed vertices both come three to a triangle, so a ribbon's quad of 6
        // vertices counts as 2.
        Triangles += draw.Count / 3;
    }

    private void Draw(List<SurfaceDraw> draws, in Viewpoint view, ShadowMap shadows)
    {
        ShaderProgram? shader = null;
        SurfaceDraw last = default;
        foreach (var draw in draws)
        {
            // The null check matters for a first draw without features, which would otherwise
            // equal the default and leave no shader bound.
            if (shader is null || draw.Features != last.Features)
            {
                shader = _shaders.Use(draw.Features, view, shadows);
                // Uniforms belong to a program, so after a switch the material and the placement
                // must be set again even if they are the same as before.
                last = default;
            }

            if (draw.Material != last.Material || draw.Renderer != last.Renderer)
            {
                _shaders.SetMaterial(shader, draw.Material);
                SetFacing(draw);
                Bind(shader, draw);
            }

            if (draw.Mesh is null)
            {
                Rlgl.DrawVertexArray(draw.First, draw.Count);
            }
            else
            {
                GpuMesh.Draw(draw.First, draw.Count);
            }

            last = draw;
        }
    }

    private void Bind(ShaderProgram shader, in SurfaceDraw draw)
    {
        if (draw is { Renderer: { } renderer, Mesh: { } mesh })
        {
            shader.Place(renderer);
            mesh.Bind();
        }
        else
        {
            shader.Set("model", Matrix4x4.Identity);
            _stream.Bind();
        }
    }
}
