using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>Draws the current run as it stands: the cameras that fill textures, the one that fills the screen, then the UI.</summary>
public sealed class FramePainter : IDisposable
{
    private readonly GpuStore _store = new();
    private readonly ImageProcessor _images;
    private readonly CameraPainter _cameras;
    private readonly UiRenderer _ui;
    private GpuImage? _picture;

    /// <summary>Needs an open window and a current run.</summary>
    public FramePainter()
    {
        _images = new ImageProcessor(_store);
        _cameras = new CameraPainter(_store, _images);
        _ui = new UiRenderer(_store);
    }

    /// <summary>How many the camera that fills the screen drew in the last frame.</summary>
    public int Triangles => _cameras.Triangles;

    /// <summary>Draws into <paramref name="destination"/>, which is of the screen's size, or else into the window.</summary>
    public void Draw(GpuImage? destination = null)
    {
        Rlgl.DisableColorBlend();
        DrawCameraTargets();
        var (width, height) = ((int)Screen.Size.X, (int)Screen.Size.Y);
        var view = Camera.Shown is { } camera ? _cameras.Draw(camera, GpuImage.Sized(ref _picture, width, height)) : null;

        Begin(destination);
        if (view is null)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }
        else
        {
            _images.Smooth(view, upsideDown: false);
        }

        HandBackToRaylib();
        _ui.Draw();
        Rlgl.DrawRenderBatchActive();
        if (destination is not null)
        {
            Raylib.EndTextureMode();
        }

        _store.EndFrame();
        _images.EndFrame();
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _ui.Dispose();
        _cameras.Dispose();
        _images.Dispose();
        _store.Dispose();
    }

    private static void Begin(GpuImage? destination)
    {
        if (destination is null)
        {
            // This is also how Raylib is told to bind the window and set its viewport and projection again.
            Raylib.EndTextureMode();
        }
        else
        {
            Raylib.BeginTextureMode(destination.Handle);
        }
    }

    private static void HandBackToRaylib()
    {
        Gl.FrontFace(Gl.CounterClockwise);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableColorBlend();
    }

    private void DrawCameraTargets()
    {
        foreach (var camera in RenderList.Current.Cameras)
        {
            if (camera.Target is { } texture && _store.Textures[texture].Target is { } target)
            {
                var view = _cameras.Draw(camera, (GpuImage)_images.WorkImage("camera", target.Width, target.Height));
                target.Bind();
                _images.Smooth(view, upsideDown: true);
            }
        }
    }
}
