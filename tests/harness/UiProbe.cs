using Quivren.Engine.UI;

namespace Quivren.Harness;

/// <summary>Reads the current run's screen as a player would: what can be seen, and what the pointer can reach.</summary>
public static class UiProbe
{
    private const float FaintestAlpha = 0.05f;

    /// <summary>The labels that show a text on the screen, covered by a popup or not.</summary>
    public static List<Label> Labels() =>
        [.. Everything<Label>().Where(label => label is { Text.Length: > 0, Color.A: > 0 } && IsSeen(label.Rect))];

    public static List<string> Texts() => [.. Labels().Select(label => label.PlainText)];

    public static bool Shows(string text) => Texts().Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>The seen texts that do not fit their boxes even at their smallest.</summary>
    public static List<string> Overflowing() =>
        [.. Labels().Where(label => label.Overflows).Select(label => $"{label.Node.Name}: {label.PlainText}")];

    /// <summary>The seen texts with a character that the font cannot draw, and that the screen shows as a stand-in mark.</summary>
    public static List<string> Undrawable() =>
    [
        .. Labels().Select(label => (label, lacking: string.Join(", ", label.Text.Where(IsUndrawable).Distinct().Select(Code))))
            .Where(found => found.lacking.Length > 0)
            .Select(found => $"{found.label.Node.Name}: {found.label.PlainText} (lacks {found.lacking})"),
    ];

    /// <summary>Everything that a tap can reach now, interactable or not, from back to front.</summary>
    public static List<UiTarget> Buttons() =>
    [
        .. Everything<ITappable>().Select(tappable => ((Component)tappable).Node).Distinct()
            .Select(node => PointOn(node) is { } point ? new UiTarget(node, point) : null).OfType<UiTarget>(),
    ];

    /// <summary>
    /// The frontmost reachable button with that node name or, failing that, that text; an interactable one if there is one.
    /// </summary>
    public static UiTarget? FindButton(string nameOrText)
    {
        var buttons = Buttons().OrderBy(button => button.Interactable).ToList();
        return buttons.LastOrDefault(button => Same(button.Node.Name, nameOrText))
            ?? buttons.LastOrDefault(button => button.Texts.Any(text => Same(text, nameOrText)));
    }

    /// <summary>Like <see cref="FindButton"/>, but fails with a list of the buttons that there are.</summary>
    public static UiTarget Button(string nameOrText) => FindButton(nameOrText)
        ?? throw new InvalidOperationException($"No button '{nameOrText}' is within reach, only: {string.Join(", ", Buttons())}.");

    /// <summary>A pixel at which a tap goes to the node, if there is one.</summary>
    public static Vector2? PointOn(SceneNode node)
    {
        var area = node.Find<UiRect>() is { } rect && node.IsActiveInScene ? SeenArea(rect) : default;
        float[] shares = [0.5f, 0.15f, 0.85f];
        return area.IsEmpty
            ? null
            : shares.SelectMany(y => shares.Select(x => area.At(new Vector2(x, y))))
                .Where(point => UiPointer.TappableAt(point) == node).Cast<Vector2?>().FirstOrDefault();
    }

    /// <summary>Some of the rectangle is on the screen, neither cut off nor faded away.</summary>
    public static bool IsSeen(UiRect rect) => rect.Node.IsActiveInScene && !SeenArea(rect).IsEmpty
        && Ancestry(rect.Node).Aggregate(1f, (alpha, node) => alpha * (node.Find<FadeGroup>()?.Alpha ?? 1)) > FaintestAlpha;

    private static Area SeenArea(UiRect rect) => Ancestry(rect.Node).Select(node => node.Find<ClipArea>()).OfType<ClipArea>()
        .Aggregate(rect.ScreenArea.Intersect(new Area(Vector2.Zero, Screen.Size)),
        (area, clip) => area.Intersect(clip.Rect.ScreenArea));

    private static IEnumerable<SceneNode> Ancestry(SceneNode? node) => node is null ? [] : Ancestry(node.Parent).Append(node);

    private static IEnumerable<T> Everything<T>()
        where T : class => Canvas.All.SelectMany(canvas => canvas.Node.FindAllBelow<T>())
            .Where(found => found is Component { IsLive: true });

    // As a label sees it: a blank that the font lacks is drawn as a space, anything else as the stand-in. Tags are plain ASCII.
    private static bool IsUndrawable(char character) => character is not ('\n' or '\r') && !char.IsWhiteSpace(character)
        && (char.IsControl(character) || !Typeface.Regular.Has(character) || !Typeface.Bold.Has(character));

    private static string Code(char character) => FormattableString.Invariant($"U+{(int)character:X4}");

    private static bool Same(string one, string other) => string.Equals(one, other, StringComparison.OrdinalIgnoreCase);
}
