using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>
/// The sun's view of what lies ahead of a camera. Static casters are drawn once into a kept map; each frame, only the
/// patches that moving casters covered are restored from it before they are drawn again.
/// </summary>
internal sealed class ShadowMap(int size) : IDisposable
{
    // In parts of the light's range. The camera stays inside the map until it has drifted far enough to redraw it.
    private const float CentreAhead = 0.3f;
    private const float HalfSide = 0.55f;
    private const float DriftAllowed = 0.14f;
    private const float HalfDepth = 2.5f;

    /// <summary>How far a moving caster may stand from where its shadow is seen, in metres.</summary>
    private const float LongestShadow = 20;

    private static readonly Matrix4x4 ClipToMap = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly DepthImage _kept = new(size);
    private readonly DepthImage _live = new(size);
    private readonly List<Bounds> _patches = [];
    private readonly ShaderProgram _rigid = Compile();
    private readonly ShaderProgram _skinned = Compile("SKINNED");
    private (int Casters, Vector3 ToSun, float Range) _keptFor;
    private Vector3 _centre;
    private Matrix4x4 _viewProjection;

    public uint Texture => _live.Texture;

    public int Size => size;

    /// <summary>From the world to the map, 0 to 1 on each axis.</summary>
    public Matrix4x4 WorldToMap => _viewProjection * ClipToMap;

    public float MetresPerTexel => _keptFor.Range * HalfSide * 2 / size;

    public void Update(in Viewpoint view, List<PlacedMesh> meshes)
    {
        Rlgl.DisableBackfaceCulling();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(2, 2);

        float range = view.Sun?.Range ?? 1;
        var wanted = (Fingerprint(meshes), view.ToSun, range);
        var centre = view.Eye + (view.Forward * range * CentreAhead);
        if (wanted != _keptFor || Vector3.Distance(centre, _centre) > range * DriftAllowed)
        {
            (_keptFor, _centre) = (wanted, centre);
            DrawKept(meshes);
        }

        DrawMoving(view, meshes);
        Gl.Disable(Gl.PolygonOffsetFill);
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

    private void DrawKept(List<PlacedMesh> meshes)
    {
        Aim();
        _kept.Bind();
        Gl.Clear(Gl.DepthBit);
        foreach (var placed in meshes)
        {
            if (placed.Renderer is { Static: true, CastsShadow: true })
            {
                Draw(placed);
            }
        }

        _patches.Clear();
        _patches.Add(new Bounds(Vector3.Zero, Vector3.One));
    }

    private void Aim()
    {
        var (_, toSun, range) = _keptFor;
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookAlong(-toSun)));

        // Moving by whole texels keeps the edges of shadows from crawling when the map is redrawn.
        var centre = Vector3.Round(Vector3.Transform(_centre, turn) / MetresPerTexel) * MetresPerTexel;
        var reach = new Vector3(HalfSide, HalfSide, HalfDepth) * range;
        _viewProjection = turn * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(Vector3.One / reach);
    }

    private void DrawMoving(in Viewpoint view, List<PlacedMesh> meshes)
    {
        foreach (var patch in _patches)
        {
            _live.CopyFrom(_kept, patch);
        }

        _patches.Clear();
        _live.Bind();
        var fall = -view.ToSun * LongestShadow;
        foreach (var placed in meshes)
        {
            var bounds = placed.Bounds;
            if (placed.Renderer is { Static: false, CastsShadow: true }
                && view.Frustum.Touches(bounds.Including(new Bounds(bounds.Min + fall, bounds.Max + fall)))
                && Draw(placed))
            {
                _patches.Add(bounds.Transformed(WorldToMap));
            }
        }
    }

    /// <summary>Answers whether any of it lay on the map.</summary>
    private bool Draw(in PlacedMesh placed)
    {
        var frustum = new Frustum(_viewProjection);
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
                shader.Set("viewProjection", _viewProjection);
                shader.Place(placed.Renderer);
                placed.Mesh.Bind();
                drawn = true;
            }

            GpuMesh.Draw(chunk.FirstIndex, chunk.IndexCount);
        }

        return drawn;
    }
}
