/*
 * Draws small scenes and checks the colour of single points in the captured picture. The
 * constructor builds a white ground, a sun and a camera looking straight down; each test adds its
 * own objects to that set. Seen steps the run, projects a world point through the camera and reads
 * the pixel there. Shadows, large meshes, stages with their own camera and the kinds of surface
 * are covered this way.
 */
using Quivren.Content;
using Quivren.Playtest;

namespace Quivren.Desktop.Tests;

[Collection(nameof(SharedDisplay))]
public sealed class PictureTests : IDisposable
{
    private readonly Viewer _viewer = new();
    private readonly TestRun _run = new(adjust: options => options with { ScreenSize = new Vector2(200, 200) });
    private readonly SceneNode _set = new("Set");
    private readonly Camera _camera;

    /// <summary>White ground seen from above, under a sun that throws shadows as long as their casters are high, towards +X.</summary>
    public PictureTests()
    {
        // The ground casts no shadow, so darkness on it comes from the test's own objects.
        _set.Add(new MeshRenderer { Mesh = Shapes.Patch(Color.White, 60, 60).ToMesh(), CastsShadow = false });
        _set.AddChild("Sun").Add(new Light()).Node.LocalEuler = new Vector3(45, 90, 0);
        _camera = _set.AddChild("Camera", new Vector3(0, 20, 0)).Add(new Camera());
        _camera.Node.LocalEuler = new Vector3(90, 0, 0);
    }

    [WindowFact]
    public void A_shadow_follows_its_caster_and_leaves_nothing_behind_whether_or_not_it_is_static()
    {
        // The static caster is moved and destroyed as well, so a shadow that was drawn once and
        // kept would be caught.
        foreach (bool isStatic in (bool[])[false, true])
        {
            var caster = _set.AddChild("Caster", new Vector3(0, 4, 0));
            caster.Add(new MeshRenderer { Mesh = Shapes.Box(Color.Red, 2, 0.1, 2).ToMesh(), Static = isStatic });
            // From a height of 4 the shadow falls at X = 4. The box itself reaches only to X = 1,
            // so it does not cover the point that is read.
            Assert.Equal((true, false), Shaded());

            caster.LocalPosition += new Vector3(0, 0, 5);
            Assert.Equal((false, true), Shaded());

            caster.DestroyNow();
            Assert.Equal((false, false), Shaded());
        }

        (bool, bool) Shaded() => (Seen(new Vector3(4, 0, 0)).R < 0.75f, Seen(new Vector3(4, 0, 5)).R < 0.75f);
    }

    [WindowFact]
    public void The_last_triangles_of_a_mesh_too_large_for_short_indices_are_drawn_where_the_camera_says()
    {
        var tiles = Shapes.Patch(Color.Green, 0.1, 0.1).Row(150, 0.1).File(150, 0.1).Up(0.1);
        // The red patch is added last, so its triangles use the highest indices. If those were cut
        // to 16 bits, they would point at green tiles and the red would be missing.
        var mesh = (tiles + Shapes.Patch(Color.Red, 1, 1).Move(5, 0.5, 3)).ToMesh();
        _set.Add(new MeshRenderer { Mesh = mesh, Material = new Material { Unlit = true } });

        Assert.True(mesh.Positions.Length > ushort.MaxValue);
        // The points lie on opposite sides in X, so a mirrored picture would fail as well.
        Assert.Equal([Color.Red, Color.Green], [Seen(new Vector3(5, 0.5f, 3)), Seen(new Vector3(-5, 0.1f, 3))]);
    }

    [WindowFact]
    public void A_stage_is_seen_only_by_its_own_camera_whose_picture_comes_out_upright()
    {
        var stage = _set.AddChild("Stage", new Vector3(0, 5, 0)).Add(new Stage()).Node;
        var picture = Texture.CameraTarget(64, 64);
        stage.AddChild("Camera", new Vector3(0, 5, 0)).Add(new Camera { Target = picture, Backdrop = Color.Green }).Node
            .LocalEuler = new Vector3(90, 0, 0);
        // The red patch covers Z from 0 to 10, one half of what the stage's camera sees; the other
        // half is its green backdrop.
        stage.Add(new MeshRenderer
        {
            Mesh = Shapes.Patch(Color.Red, 20, 10).Move(0, 0, 5).ToMesh(),
            Material = new Material { Unlit = true },
        });
        // Z = 2 maps to V = 0.25 and Z = -2 to V = 0.75, so an upside-down picture would swap red
        // and green.
        var monitor = Shapes.Patch(Color.White, 8, 8).Up(0.1).Uv(point => new Vector2(0.5f + (point.X / 8), 0.5f - (point.Z / 8)));
        _set.Add(new MeshRenderer { Mesh = monitor.ToMesh(), Material = new Material { Texture = picture, Unlit = true } });

        Assert.Equal([Color.Red, Color.Green], [Seen(new Vector3(0, 0, 2)), Seen(new Vector3(0, 0, -2))]);
        // This point is beyond the monitor, which ends at Z = 4. Seen from the main camera, the
        // stage's red patch would lie right in front of it, so white ground shows that the patch
        // is hidden there.
        Assert.InRange(Seen(new Vector3(0, 0, 7)).G, 0.9f, 1);
    }

    [WindowFact]
    public void Every_kind_of_surface_has_a_shader_that_draws_it()
    {
        var white = Texture.Painted(2, 2, (_, _) => Color.White);
        var flat = Texture.Relief(2, 2, (_, _) => 0);
        var spot = _camera.Node.Add(new Light { Kind = LightKind.Spot, Intensity = 0.1f });
        var mesh = Shapes.Patch(Color.Red, 4, 4).Up(1).Bone(0).Bones(0, 1, _ => 0.5f).ToMesh();
        // Six yes-or-no features make 64 combinations, one bit each. Kind 5, for example, is bits
        // 0 and 2: the spot light and a texture.
        for (int kind = 0; kind < 64; kind++)
        {
            bool Has(int bit) => ((kind >> bit) & 1) == 1;
            spot.Enabled = Has(0);
            var node = _set.AddChild("Surface");
            // Both bones are the surface's own node with identity bind poses, so skinning leaves
            // the shape where it was.
            var renderer = Has(1)
                ? node.Add(new SkinnedRenderer { Mesh = mesh, Bones = [node, node], BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity] })
                : node.Add(new MeshRenderer { Mesh = mesh });
            // A white texture and a flat relief should not alter the red, so one check fits every
            // combination.
            renderer.Material = new Material
            {
                Texture = Has(2) ? white : null,
                NormalMap = Has(3) ? flat : null,
                Unlit = Has(4),
                Blend = Has(5) ? Blend.Transparent : Blend.Opaque,
            };

            Assert.True(Seen(Vector3.Up) is { R: > 0.8f, G: < 0.1f }, $"Kind {kind}");
            // Otherwise this surface would stay in the same place and could hide that the next one
            // is not drawn.
            node.DestroyNow();
        }
    }

    public void Dispose()
    {
        _viewer.Dispose();
        _run.Dispose();
    }

    private Color Seen(Vector3 point)
    {
        // The step comes first, so that what the test has just added, moved or destroyed is in the
        // picture.
        _run.Step();
        var onScreen = _camera.ToScreen(point);
        return _viewer.Capture()[(int)onScreen.X, (int)onScreen.Y];
    }
}
