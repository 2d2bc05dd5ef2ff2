using Quivren.Engine.UI;

namespace Quivren.Desktop;

/// <summary>Has idle cores load and compile the libraries that the first frame needs, while the window opens.</summary>
public static class Preheating
{
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9" stroke="#000" stroke-width="1" stroke-linejoin="round">
          <linearGradient id="g"><stop stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
          <g transform="rotate(1)"><path d="M0 0H9Q9 9 4 9A4 4 0 0 1 0 4Z" fill="url(#g)" opacity=".5"/></g>
          <rect width="4" height="4" rx="1"/>
        </svg>
        """;

    /// <summary>Nobody waits for the work: whatever fails here fails again, and is reported, where it is really needed.</summary>
    public static void Start()
    {
        Task.Run(() =>
        {
            using var painter = new SvgPainter(Sprite.FromSvg(nameof(Drawing), Drawing));
            painter.Paint(1, 1).Dispose();
        });
        Task.Run(() => Typeface.Bold);
        Task.Run(() => DataFile.Parse<Sample>("rows: [{ place: [0, 0, 0], count: 1, name: a }]", nameof(Sample)));
    }

    private sealed class Sample
    {
        public List<Sample> Rows { get; init; } = [];

        public Vector3 Place { get; init; }

        public int Count { get; init; }

        public string Name { get; init; } = "";
    }
}
