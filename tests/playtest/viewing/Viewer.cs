using Quivren.Desktop;

namespace Quivren.Playtest;

/// <summary>
/// Takes pictures of the current run, at the size of its screen whatever the monitor's. It never steps the run: use a
/// <see cref="Harness.TestRun"/> for that. A process can have one at a time.
/// </summary>
public sealed class Viewer : IDisposable
{
    private readonly Window _window = new();
    private FramePainter? _painter;
    private GpuImage? _image;

    public Snapshot Capture()
    {
        _painter ??= new FramePainter();
        var image = GpuImage.Sized(ref _image, (int)Screen.Size.X, (int)Screen.Size.Y);
        _painter.Draw(image);
        return Snapshot.Of(image.Handle.Texture);
    }

    public void Save(string path) => Capture().Save(path);

    public void Dispose()
    {
        _image?.Dispose();
        _painter?.Dispose();
        _window.Dispose();
    }
}
