using Osterby.Core;
using Osterby.Views;
using Quivren.Content;

namespace Quivren.Playtest;

/// <summary>
/// Reads the laid-out screen for controls, map pins and ribbons that something lies on: a piece drawn over one of them that
/// is no popup hiding it, or, around a popup's own piece, a piece of the screen under the popup that shows through.
/// </summary>
public static class Covers
{
    /// <summary>Fainter pieces, such as glows, may lie over anything.</summary>
    private const float FaintestAlpha = 0.3f;

    /// <summary>A flat fill at least this strong hides what it lies on, as a popup's dimmed backdrop does.</summary>
    private const float HidingAlpha = 0.5f;

    /// <summary>Rectangles hold round shapes and icons with clear margins, so only their middles count.</summary>
    private const float EdgeShare = 0.12f;

    private const string Control = "the control";

    /// <summary>One line for each guarded piece and each piece that lies on it.</summary>
    public static List<string> Faults()
    {
        var drawn = DrawOrder();
        HashSet<string> faults = [];
        foreach (var guarded in GuardedPieces(drawn).Where(guarded => !IsHidden(guarded.Node, guarded.Look, drawn)))
        {
            foreach (var other in drawn)
            {
                if (other.Alpha < FaintestAlpha || Contains(guarded.Node, other.Node) || Contains(other.Node, guarded.Node)
                    || Core(other.Area).Intersect(Core(guarded.Look.Area)).IsEmpty || IsHidden(other.Node, other, drawn)
                    || IsInFlight(other.Node) || IsSunburst(other.Node) || guarded.Kind == Control && IsBadge(other.Node))
                {
                    continue;
                }

                if (other.Index > guarded.Look.Index)
                {
                    faults.Add($"{Describe(other.Node)} lies on {guarded.Kind} {Describe(guarded.Node)}");
                }
                else if (PopupOf(guarded.Node) is { } popup && !Contains(popup, other.Node))
                {
                    faults.Add($"{Describe(other.Node)} shows through the popup around {guarded.Kind} {Describe(guarded.Node)}");
                }
            }
        }

        return [.. faults];
    }

    /// <summary>What the canvases draw, from back to front, as <see cref="DrawList"/> visits them.</summary>
    private static List<Drawn> DrawOrder()
    {
        List<Drawn> drawn = [];
        foreach (var canvas in Canvas.All)
        {
            var floor = canvas.IgnoresInset ? 0 : Canvas.BottomInset * Canvas.Scale;
            Visit(canvas.Node, new Area(new Vector2(0, floor), Screen.Size), 1, canvas.Node, drawn);
        }

        return drawn;
    }

    private static void Visit(SceneNode node, Area clip, float alpha, SceneNode screen, List<Drawn> drawn)
    {
        alpha *= node.Find<FadeGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
        {
            return;
        }

        screen = IsScreen(node) ? node : screen;
        foreach (var graphic in node.Components.OfType<Graphic>().Where(graphic => graphic is { Enabled: true, Color.A: > 0 }))
        {
            var area = (graphic is Label label ? label.InkArea : graphic.Rect.ScreenArea).Intersect(clip);
            if (!area.IsEmpty)
            {
                drawn.Add(new Drawn(drawn.Count, graphic, area, alpha * graphic.Color.A, screen));
            }
        }

        clip = node.Find<ClipArea>() is { } cut ? clip.Intersect(cut.Rect.ScreenArea) : clip;
        foreach (var child in node.Children.Where(child => child.Active && child.Find<Canvas>() is null))
        {
            Visit(child, clip, alpha, screen, drawn);
        }
    }

    /// <summary>The seen controls, pins and ribbons, each with the bounds of what it draws and its place in the order.</summary>
    private static IEnumerable<Guarded> GuardedPieces(List<Drawn> drawn)
    {
        var pieces = drawn.Select(item => item.Node).SelectMany(Ancestry).Distinct().Select(node =>
            (Node: node, Kind: node.Components.Any(component => component is ITappable)
                ? Control
                : node.Find<LevelPinView>() is not null ? "the map pin"
                : IsRibbon(node) ? "the ribbon"
                : null));
        foreach (var (node, kind) in pieces)
        {
            var own = drawn.Where(item => Contains(node, item.Node)).ToList();
            if (kind is null || own.Count == 0)
            {
                continue;
            }

            var bounds = own.Skip(1).Aggregate(own[0].Area, (area, item) => Union(area, item.Area));
            yield return new Guarded(node, kind, own[0] with { Area = bounds, Index = own[^1].Index });
        }
    }

    /// <summary>
    /// Wholly under another screen's panel or strong flat fill, such as a popup's dimmed backdrop, or under a cover beside it
    /// that keeps the pointer from it, as the one that stands for a locked button does.
    /// </summary>
    private static bool IsHidden(SceneNode piece, Drawn look, List<Drawn> drawn) =>
        drawn.Skip(look.Index + 1).Any(over => Contains(over.Area, Core(look.Area)) && (Contains(over.Screen, piece)
            ? over.Graphic is Picture { BlocksPointer: true } && over.Node.Parent == piece.Parent
            : over.Graphic is Picture { BlocksPointer: true } || over.Graphic is Picture { Sprite: null } && over.Alpha >= HidingAlpha));

    private static bool IsScreen(SceneNode node) => node.Find<View>() is not null || node.Find<Popup>() is not null
        || node.Find<MapView>() is not null || node.Find<Canvas>() is not null;

    /// <summary>Coins that fly to the counter cross whatever lies on their way.</summary>
    private static bool IsInFlight(SceneNode node) => Ancestry(node).Any(above => above.Find<CoinManager>() is not null);

    /// <summary>
    /// A sunburst turns behind a prize and fades out towards its rim, so, like a glow, it may lie over anything; its bounds,
    /// which grow and shrink as it turns, say little of where it is seen.
    /// </summary>
    private static bool IsSunburst(SceneNode node) => node.Find<IdleMotion>() is { Spin: not 0 };

    /// <summary>A badge marks the corner of a control.</summary>
    private static bool IsBadge(SceneNode node) =>
        Ancestry(node).Any(above => above.Find<Plate>() is { Symbol: null } && !IsRibbon(above));

    private static bool IsRibbon(SceneNode node) => node.Name == "Ribbon" && node.Find<Plate>() is not null;

    private static SceneNode? PopupOf(SceneNode node) =>
        Ancestry(node).FirstOrDefault(above => above.Find<AnimatedView>() is not null || above.Find<Popup>() is not null);

    private static Area Core(Area area) => new(area.Min + (area.Size * EdgeShare), area.Max - (area.Size * EdgeShare));

    private static Area Union(Area one, Area other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    private static bool Contains(Area outer, Area inner) =>
        outer.Contains(inner.Min) && outer.Contains(inner.Max);

    private static bool Contains(SceneNode above, SceneNode node) => Ancestry(node).Contains(above);

    private static IEnumerable<SceneNode> Ancestry(SceneNode node)
    {
        for (SceneNode? at = node; at is not null; at = at.Parent)
        {
            yield return at;
        }
    }

    private static string Describe(SceneNode node)
    {
        var piece = Ancestry(node).FirstOrDefault(above => above.Components.Any(component => component is ITappable)
            || above.Find<LevelPinView>() is not null || above.Find<Plate>() is not null) ?? node;
        string text = piece.FindBelow<Label>()?.PlainText ?? "";
        return text.Length > 0 ? $"'{piece.Name}' ({text})" : $"'{piece.Name}'";
    }

    private sealed record Drawn(int Index, Graphic Graphic, Area Area, float Alpha, SceneNode Screen)
    {
        public SceneNode Node => Graphic.Node;
    }

    private sealed record Guarded(SceneNode Node, string Kind, Drawn Look);
}
