using System.Drawing;

namespace Quivren.Desktop;

/// <summary>
/// The sun's view of what lies ahead of a camera: a wide square and a fine, near one, side by side in one texture so that a
/// pixel looks up only one. Static casters are drawn once into a kept copy; each frame, only the patches that moving casters
/// covered are restored from it before they are drawn again.
/// </summary>
/// <param name="side">The wide square's, in texels; the near one's is half that.</param>
internal sealed class ShadowMap(int side) : IDisposable
{
    private const int TextureSlot = 3;

    // In metres.
    private const float NearRange = 15;
    private const float LongestMovingShadow = 20;

    private readonly DepthImage _kept = new(new Size(side * 3 / 2, side));
    private readonly DepthImage _live = new(new Size(side * 3 / 2, side));
    private readonly ShadowCascade _wide = new(new Rectangle(0, 0, side, side), float.PositiveInfinity);
    private readonly ShadowCascade _near = new(new Rectangle(side, 0, side / 2, side / 2), NearRange);
    private readonly List<Rectangle> _patches = [];
    private readonly ShaderProgram _rigid = Compile();
    private readonly ShaderProgram _skinned = Compile("SKINNED");
    private int _keptCasters;

    public void Update(in Viewpoint view, List<PlacedMesh> meshes)
    {
        Raylib_cs.Rlgl.DisableBackfaceCulling();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(2, 2);

        int casters = Fingerprint(meshes);
        foreach (var cascade in (ReadOnlySpan<ShadowCascade>)[_wide, _near])
        {
            if (cascade.Follow(view) || casters != _keptCasters)
            {
                DrawStatic(cascade, meshes);
            }
        }

        _keptCasters = casters;
        foreach (var patch in _patches)
        {
            _live.CopyFrom(_kept, patch);
        }

        _patches.Clear();
        DrawMoving(_wide, view, meshes);
        DrawMoving(_near, view, meshes);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    /// <summary>Gives a surface shader what it needs to look shadows up.</summary>
    public void ShowTo(ShaderProgram shader)
    {
        shader.Set("shadowMap", _live.Texture, TextureSlot);
        shader.Set("wideProjection", _wide.WorldToSquare);
        shader.Set("nearProjection", _near.WorldToSquare);
        shader.Set("metresPerTexel", new Vector2(_wide.MetresPerTexel, _near.MetresPerTexel));
        shader.Set("shadowTexel", 1f / side);
    }

    public void Dispose()
    {
        _kept.Dispose();
        _live.Dispose();
        _rigid.Dispose();
        _skinned.Dispose();
    }

    private static ShaderProgram Compile(params string[] defines) => new(
        ShaderProgram.Folder + "Shadow.vert",
        ShaderProgram.Folder + "Shadow.frag",
        [.. defines, $"MAX_BONES {SkinnedRenderer.MaxBones}"]);

    private static int Fingerprint(List<PlacedMesh> meshes)
    {
        int sum = 0;
        foreach (var placed in meshes)
        {
            sum += placed.Renderer is { Static: true, CastsShadow: true } ? placed.GetHashCode() : 0;
        }

        return sum;
    }

    private void DrawStatic(ShadowCascade cascade, List<PlacedMesh> meshes)
    {
        _kept.BindAndClear(cascade.Area);
        foreach (var placed in meshes)
        {
            if (placed.Renderer is { Static: true, CastsShadow: true })
            {
                Draw(cascade, placed);
            }
        }

        _patches.Add(cascade.Area);
    }

    private void DrawMoving(ShadowCascade cascade, in Viewpoint view, List<PlacedMesh> meshes)
    {
        _live.Bind(cascade.Area);
        var fall = -view.ToSun * LongestMovingShadow;
        foreach (var placed in meshes)
        {
            var bounds = placed.Bounds;
            if (placed.Renderer is { Static: false, CastsShadow: true }
                && view.Frustum.Touches(bounds.Including(new Bounds(bounds.Min + fall, bounds.Max + fall)))
                && Draw(cascade, placed))
            {
                _patches.Add(cascade.AreaOf(bounds));
            }
        }
    }

    /// <summary>Answers whether any of it lay in the square.</summary>
    private bool Draw(ShadowCascade cascade, in PlacedMesh placed)
    {
        var frustum = new Frustum(cascade.ViewProjection);
        bool drawn = false;
        foreach (var chunk in placed.Mesh.Chunks)
        {
            if (placed.MaterialOf(chunk).Blend != Blend.Opaque || !frustum.Touches(placed.BoundsOf(chunk)))
            {
                continue;
            }

            if (!drawn)
            {
                var shader = placed.IsSkinned ? _skinned : _rigid;
                shader.Use();
                shader.Set("viewProjection", cascade.ViewProjection);
                shader.Place(placed.Renderer);
                placed.Mesh.Bind();
                drawn = true;
            }

            GpuMesh.Draw(chunk.FirstIndex, chunk.IndexCount);
        }

        return drawn;
    }
}
