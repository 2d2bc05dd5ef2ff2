/*
 * Turns the current render list into one camera's picture. Gather sorts the drawables of the
 * camera's stage into the surface pass and the mesh list, the shadow map is updated from that
 * list, and the passes then draw into the caller's picture before the effects run. The lists are
 * refilled on each Draw, so cameras must be drawn one after another. The store and the image
 * processor are borrowed, and are not disposed of here.
 */
using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>Draws what one camera sees: shadows, opaque surfaces, the sky, blended surfaces, then its screen effects.</summary>
internal sealed class CameraPainter(GpuStore store, ImageProcessor images) : IDisposable
{
    private const int WorldShadowSize = 2048;
    private const int StageShadowSize = 1024;

    private readonly SurfacePass _surfaces = new(store);
    private readonly SkyPass _sky = new(store);
    private readonly List<PlacedMesh> _meshes = [];
    /// <summary>
    /// Keyed by side length: cameras without a stage share one map and stage cameras another, hence
    /// the update on each Draw.
    /// </summary>
    private readonly GpuCache<int, ShadowMap> _shadows = new(side => new ShadowMap(side));

    public int Triangles => _surfaces.Triangles;

    /// <summary>Draws into <paramref name="picture"/>, and answers the image that holds the result.</summary>
    public GpuImage Draw(Camera camera, GpuImage picture)
    {
        var view = new Viewpoint(camera);
        Gather(view);

        Rlgl.EnableDepthTest();
        var shadows = _shadows[view.Stage is null ? WorldShadowSize : StageShadowSize];
        shadows.Update(view, _meshes);

        picture.Bind();
        Clear(camera.Backdrop ?? Color.Black);
        _surfaces.DrawOpaque(view, shadows);
        // The sky comes before the blended surfaces, which need what lies behind them already in
        // the picture.
        if (camera.Backdrop is null)
        {
            _sky.Draw(view);
        }

        _surfaces.DrawBlended(view, shadows);
        Rlgl.DisableDepthTest();
        return ApplyEffects(camera, picture);
    }

    public void Dispose()
    {
        _surfaces.Dispose();
        _sky.Dispose();
        _shadows.Dispose();
    }

    private static void Clear(Color color)
    {
        // Colour is multiplied by alpha beforehand: a red of 1 at alpha 0.5 gives 127.5 for both,
        // cut to 127.
        var bytes = new Vector4(color.Rgb * color.A, color.A) * byte.MaxValue;
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        Rlgl.ClearScreenBuffers();
    }

    private void Gather(in Viewpoint view)
    {
        _meshes.Clear();
        _surfaces.Begin();
        foreach (var drawable in RenderList.Current.Drawables)
        {
            // A drawable of another stage turns into null, which matches no case and is skipped.
            switch (Stage.Of(drawable) == view.Stage ? drawable : null)
            {
                case MeshRenderer renderer:
                    _meshes.Add(new PlacedMesh(renderer, store.MeshOf(renderer), renderer.WorldBounds));
                    _surfaces.Add(_meshes[^1], view);
                    KeepTextures(renderer);
                    break;
                case ParticleEmitter emitter:
                    _surfaces.Add(emitter, view);
                    break;
                case Line line:
                    _surfaces.Add(line, view);
                    break;
            }
        }
    }

    /// <summary>What is merely out of view would otherwise be freed, and painted again as the camera turns back.</summary>
    private void KeepTextures(MeshRenderer renderer)
    {
        // Done for each renderer of the stage, whether or not it is in view.
        foreach (var material in renderer.Materials)
        {
            store.Textures.Keep(material.Texture);
            store.Textures.Keep(material.NormalMap);
        }
    }

    /// <summary>
    /// Picture and spare change places after each effect, so that none reads the image it writes.
    /// After one effect the answer is the work image, after two the caller's picture again, and
    /// with none no work image is asked for. Use the answer before drawing another camera of the
    /// same size, which may write over that work image.
    /// </summary>
    private GpuImage ApplyEffects(Camera camera, GpuImage picture)
    {
        GpuImage? spare = null;
        foreach (var effect in RenderList.Current.Effects)
        {
            // An effect for which no camera is found on its node goes to the main camera.
            if ((effect.Node.Find<Camera>() ?? Camera.Main) == camera)
            {
                spare ??= (GpuImage)images.WorkImage("effects", picture.Width, picture.Height);
                effect.Draw(images, picture, spare);
                (picture, spare) = (spare, picture);
            }
        }

        return picture;
    }
}
