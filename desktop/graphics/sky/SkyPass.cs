/*
 * Draws the cloud meshes first and then the sky itself as one triangle over the screen. Both steps
 * go through Use, which binds a program and gives it the colours and the direction that they
 * share. The sky program is one source compiled twice, and the variant with STARS is bound only
 * when the view's sky has stars.
 */
using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>Fills whatever the opaque surfaces left with clouds, the gradient, the sun or moon, and stars.</summary>
internal sealed class SkyPass(GpuStore store) : IDisposable
{
    private const float CloudDegreesASecond = 0.12f;

    /// <summary>In parts of the camera's reach: behind all scenery.</summary>
    private const float CloudDistance = 0.75f;

    private readonly ShaderProgram _plain = ShaderProgram.ForScreen(ShaderProgram.Folder + "Sky.frag");
    private readonly ShaderProgram _starry = ShaderProgram.ForScreen(ShaderProgram.Folder + "Sky.frag", "STARS");
    private readonly ShaderProgram _cloud = new(ShaderProgram.Folder + "Cloud.vert", ShaderProgram.Folder + "Cloud.frag");
    private readonly Mesh _clouds = CloudDome.Build();

    public void Draw(in Viewpoint view)
    {
        DrawClouds(view);
        var (sky, half) = (view.Sky, view.Camera.HalfExtent);
        var shader = Use(sky.Stars > 0 ? _starry : _plain, view);
        shader.Set("viewForward", view.Forward);
        // The half extents go into the lengths of these two vectors, so they carry the width and
        // height of the view as well as its directions.
        shader.Set("viewRight", view.Right * half.X);
        shader.Set("viewUp", view.Up * half.Y);
        shader.Set("discColor", sky.Disc.ToVector());
        shader.Set("discSize", float.DegreesToRadians(sky.DiscRadius));
        shader.Set("stars", sky.Stars);
        store.ScreenTriangle.Draw();
    }

    public void Dispose()
    {
        _plain.Dispose();
        _starry.Dispose();
        _cloud.Dispose();
    }

    private static ShaderProgram Use(ShaderProgram shader, in Viewpoint view)
    {
        shader.Use();
        shader.Set("zenith", view.Sky.Zenith.Rgb);
        shader.Set("horizon", view.Sky.Horizon.Rgb);
        // A sky without a disc direction of its own falls back to the direction of the sun.
        shader.Set("toDisc", view.Sky.DiscDirection?.Normalized ?? view.ToSun);
        return shader;
    }

    private void DrawClouds(in Viewpoint view)
    {
        // Scaled and turned about the origin before it is moved to the eye, so the dome stays
        // centred on the camera wherever that goes. At 0.12 degrees a second a full turn takes
        // 3000 seconds.
        var model = Matrix4x4.CreateScale(view.Camera.Far * CloudDistance)
            * Matrix4x4.CreateRotationY(float.DegreesToRadians(Time.Game * CloudDegreesASecond))
            * Matrix4x4.CreateTranslation(view.Eye);
        Use(_cloud, view);
        _cloud.Set("model", model);
        _cloud.Set("viewProjection", view.ViewProjection);
        _cloud.Set("cloudColor", view.Sky.CloudColor.Rgb);
        // Set again here because SurfacePass leaves the winding of its last draw behind, which is
        // the opposite one for a mirrored renderer.
        Gl.FrontFace(Gl.Clockwise);
        Rlgl.EnableBackfaceCulling();

        var mesh = store.Meshes[_clouds];
        mesh.Bind();
        // The cast rounds down: with 44 chunks, a cloudiness of 0.5 draws the first 22, and
        // anything above 1 is clamped to all 44.
        foreach (var cloud in mesh.Chunks.AsSpan(0, (int)(Maths.Clamp01(view.Sky.Clouds) * mesh.Chunks.Length)))
        {
            if (view.Frustum.Touches(cloud.Bounds.Transformed(model)))
            {
                GpuMesh.Draw(cloud.FirstIndex, cloud.IndexCount);
            }
        }
    }
}
