/*
 * Shows the options of the debug panel in a window that starts hidden, with one tab for each
 * category and the rows of the chosen one. A change of the options or a tap on a tab only marks
 * the content as stale. The late step of a frame then destroys the old tabs and rows and builds
 * new ones, provided that the window is open. The rows themselves come from DebugRow, which also
 * refreshes their values.
 */
using Quivren.Services;

namespace Quivren.Content;

/// <summary>Shows the debug panel over the game: a tab for each category, and its options below. F1 opens and closes it.</summary>
public sealed class DebugOverlay : Component
{
    private const float Width = 1020;
    private const float Height = 1760;
    private const float Margin = 45;
    private const float Inner = Width - 2 * Margin;
    private const float TabsTop = 135;
    private const float TabHeight = 84;
    private const float Gap = 12;
    private const int TabsInRow = 3;

    /// <summary>
    /// Null until a first page exists. Once set it is kept, and if its category later disappears
    /// the lookup gives an empty list, not an error.
    /// </summary>
    private string? _category;
    /// <summary>
    /// Starts true so that the first opening fills the window.
    /// </summary>
    private bool _stale = true;

    public required Popup Window { get; init; }

    public required UiRect Tabs { get; init; }

    public required ScrollView List { get; init; }

    public static void Build(SceneNode root)
    {
        var window =
            root.AddCanvas("Debug panel", CanvasOrder.Debug, overBanner: true).Popup(titleKey: null, Width, Height).Hidden();
        window.Title.Text = "Debug options";
        // The component sits on the root and not in the window, so it still hears F1 while the
        // window is switched off.
        root.Add(new DebugOverlay { Window = window, Tabs = window.Panel.Layer("Tabs"), List = window.Panel.Scroll(0, 0, Gap) });
    }

    protected override void OnCreated()
    {
        Window.Close.Clicked += () => Window.Node.Active = false;
        DebugPanel.Current.Changed += () => _stale = true;
    }

    // Late, so that a button which changes the options is not destroyed inside its own tap.
    protected override void OnLateFrame()
    {
        if (Input.KeyPressed(Key.F1))
        {
            Window.Node.Active = !Window.Node.Active;
        }

        // The mark stays set while the window is hidden, so many changes cost one rebuild at the
        // next opening. It is cleared before the work, so a change raised during the rebuild asks
        // for another.
        if (_stale && Window.Node.Active)
        {
            _stale = false;
            Rebuild();
        }
    }

    private void Rebuild()
    {
        // The list is a copy, because destroying a node alters the children being walked.
        Tabs.Node.Children.Concat(List.Content.Node.Children).ToList().ForEach(old => old.DestroyNow());
        var pages = DebugPanel.Current.Options.ToLookup(option => option.Category);
        _category ??= pages.FirstOrDefault()?.Key;
        foreach (var (index, page) in pages.Index())
        {
            AddTab(page.Key, index);
        }

        // Rounds up: 7 pages give (7 + 2) / 3 = 3 rows, and the list then starts at 135 + 3 * 96 +
        // 24 = 447.
        int tabRows = (pages.Count + TabsInRow - 1) / TabsInRow;
        List.Inset(Margin, TabsTop + tabRows * (TabHeight + Gap) + 2 * Gap, Margin, Margin + Gap);
        if (_category is null)
        {
            List.Content.Paragraph("The modules add their pages a few seconds after the start.", 40, Inner, 200);
            return;
        }

        foreach (var option in pages[_category])
        {
            DebugRow.Add(List.Content, option, Inner);
        }
    }

    private void AddTab(string category, int index)
    {
        const float width = (Inner - (TabsInRow - 1) * Gap) / TabsInRow;
        // Index 4 gives row 1, column 1. With a tab width of (930 - 24) / 3 = 302, its middle lies
        // at 45 + 151 + 314 = 510 across and 135 + 42 + 96 = 273 down.
        var (row, column) = Math.DivRem(index, TabsInRow);
        var tab = Tabs.Button(null, category == _category ? Tone.Gold : Tone.Navy, width, TabHeight, cue: ButtonCue.Default)
            .Named(category)
            .TopLeft(Margin + width / 2 + column * (width + Gap), TabsTop + TabHeight / 2 + row * (TabHeight + Gap));
        tab.Label.Text = category;
        tab.Clicked += () => (_category, _stale, List.VerticalPosition) = (category, true, 1);
    }
}
