using Quivren.Content;
using Quivren.Harness;

namespace Quivren.Playtest;

/// <summary>
/// Makes the gallery's files. Each is made in a fresh run that has the game's assets but has launched no scene, and only if
/// its name was asked for.
/// </summary>
public sealed class Studio(Viewer viewer, string folder, string only)
{
    private const int TallestPage = 1500;

    public int Written { get; private set; }

    public int Failed { get; private set; }

    /// <summary>A picture of whatever <paramref name="build"/> sets up under the node, with its own camera, sun or UI.</summary>
    public void Picture(string name, int width, int height, Action<SceneNode> build, float seconds = 0) => Make(name, run =>
    {
        run.Run.Input.ScreenSize = new Vector2(width, height);
        Set(run, name, build);
        run.Pass(seconds);
        Save(name, viewer.Capture());
    });

    /// <summary>Exhibits in captioned cells, each on a floor with a sun and a camera that fits it.</summary>
    public void Grid(string name, Func<IEnumerable<Exhibit>> exhibits, Framing? framing = null) =>
        Pages(name, exhibits, framing ?? new Framing(), frames: 1);

    /// <summary>A row of frames for each exhibit, spread over its <see cref="Exhibit.Seconds"/>.</summary>
    public void Strips(string name, Func<IEnumerable<Exhibit>> exhibits, Framing? framing = null)
    {
        framing ??= new Framing { Width = 200, Height = 220, Columns = 9 };
        Pages(name, exhibits, framing, framing.Columns);
    }

    /// <summary>Captioned pictures of exhibits that bring their own camera, sun or UI. Of the framing, only the sizes count.</summary>
    public void Views(string name, Func<IEnumerable<Exhibit>> exhibits, Framing framing) =>
        Pages(name, exhibits, framing, frames: 1, onPlinth: false);

    /// <summary>Files of any other kind: <paramref name="write"/> is given the folder for them.</summary>
    public void Files(string name, Action<string> write) => Make(name, _ =>
    {
        string path = Directory.CreateDirectory(Path.Combine(folder, name)).FullName;
        write(path);
        Written += Directory.GetFiles(path).Length;
        Console.WriteLine(path);
    });

    private static SceneNode Set(TestRun run, string name, Action<SceneNode> build)
    {
        var node = new Template(name, build).Create();
        run.Step();
        return node;
    }

    private void Pages(string name, Func<IEnumerable<Exhibit>> exhibits, Framing framing, int frames, bool onPlinth = true) =>
        Make(name, run =>
    {
        run.Run.Input.ScreenSize = new Vector2(framing.Width, framing.Height);
        var pages = exhibits()
            .SelectMany(exhibit => Shoot(run, exhibit, onPlinth ? exhibit.Framing ?? framing : null, frames))
            .Chunk(framing.Columns * Math.Max(1, TallestPage / framing.Height))
            .ToList();
        foreach (var (page, cells) in pages.Index())
        {
            Save(pages.Count > 1 ? $"{name}-{page + 1}" : name, ContactSheet.Of(cells, framing.Columns));
        }
    });

    private List<(string Caption, Snapshot Picture)> Shoot(TestRun run, Exhibit exhibit, Framing? plinth, int frames)
    {
        var node = Set(run, exhibit.Caption, exhibit.Build);
        var set = new SceneNode("Set");
        if (plinth is not null)
        {
            Plinth.Surround(node, set, plinth);
        }

        List<(string, Snapshot)> cells = [];
        float start = Time.Real;
        for (int frame = 0; frame < frames; frame++)
        {
            float due = frames == 1 ? exhibit.Seconds : exhibit.Seconds * frame / (frames - 1);
            run.Pass(due - (Time.Real - start) - (run.FrameSeconds / 2));
            cells.Add((frame == 0 ? exhibit.Caption : FormattableString.Invariant($"{due:0.00} s"), viewer.Capture()));
        }

        node.DestroyNow();
        set.DestroyNow();
        return cells;
    }

    private void Make(string name, Action<TestRun> make)
    {
        if (!name.Contains(only, StringComparison.OrdinalIgnoreCase))
        {
            return;
        }

        try
        {
            using var run = new TestRun(GameSetup.Install);
            make(run);
        }
        catch (Exception exception)
        {
            // One broken sheet should not cost the others.
            Console.Error.WriteLine($"{name}: {exception}");
            Failed++;
        }
    }

    private void Save(string name, Snapshot picture)
    {
        string path = Path.Combine(folder, name + ".png");
        picture.Save(path);
        Written++;
        Console.WriteLine(path);
    }
}
