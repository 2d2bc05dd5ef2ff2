using Quivren.Content;

namespace Quivren.Playtest;

/// <summary>
/// Everything that the game and its services can lay over the screen, and what a player does about each. Every wait of the
/// bot asks here, so that a popup may come up at any moment without stopping it, and one that it does not know stops it at
/// once, by name, rather than in a long wait.
/// </summary>
public static class Popups
{
    private const string CloseName = "Close";

    // The innermost first: the large promotion lies inside the victory screen, and a cover under its own screen is found first.
    private static readonly KnownPopup[] Known =
    [
        Service("Full-screen ad", root => PressOn(root, HouseAdScreens.CloseName)),
        Service("Consent", root => PressOn(root, "Confirm", "Accept all", "Save choices")),
        Service("Legal text", root => PressOn(root, CloseName)),
        Service("Update", root => PressOn(root, "Skip version") ?? (IsSeen(root, "Forced update")
            ? throw new InvalidOperationException("An update is forced: nobody can play on.")
            : null)),

        new("Large promotion",
            () => Promotion is { } promotion ? [promotion.view.ContentLargeWin] : [],
            _ => Promotion is { } promotion ? ScreenWalk.PointToPress(promotion.view.promoLargeWinCloseButton) : null,
            Dealing.Aside),
        Screen<RateUsViewModel>("Rate us", screen => screen.view.closeButton, Dealing.Unasked),
        Screen<DailyRewardViewModel>("Daily reward", screen => screen.view.closeButton),
        Screen<ShopViewModel>("Shop", screen => screen.view.topCloseButton),
        Screen<SettingsViewModel>("Settings", screen => screen.view.bottomCloseButton),
        Screen<MapSettingsViewModel>("Map settings", screen => screen.view.closeButton),
        Screen<MissionViewModel>("Missions", screen => screen.view.closeButton),
        Screen<LeaderBoardViewModel>("Leagues", screen => screen.view.closeButton),
        new("Debug panel", () => Canvases("Debug panel"), root => PressOn(root, CloseName), Dealing.Aside),
        new("Mediation debugger", () => Canvases("Mediation debugger"), root => PressOn(root, CloseName), Dealing.Aside),

        Way<VictoryViewModel>("Victory"),
        Way<DefeatViewModel>("Defeat"),
        Way<LootBoxViewModel>("Loot box"),
        Way<StartMenuViewModel>("Start menu"),
        Layer("Notification", "Toast"),
        Layer("Fade", "Fade"),
        Layer("Map", "Map"),
        Layer("Top bar", "Top bar"),
        Layer("Flying coins", "Flying coins"),
        Layer("Level", "HUD"),
        Layer("Sights", "Sights"),
        Layer("Loading", "Loading"),
        Layer("Banner", "Banner"),
        Layer("Rectangle ad", "Rectangle"),
    ];

    /// <summary>A prompt or an ad of the services is over the game.</summary>
    public static bool Interrupting => Known.Any(popup => popup.Dealing == Dealing.Interrupts && popup.Roots().Any());

    private static CrossPromoViewModel? Promotion => Find<CrossPromoViewModel>();

    /// <summary>Where to press to put away a prompt or a finished ad, or else what is up of the kinds up to a kind.</summary>
    /// <param name="most">The last kind to answer.</param>
    /// <param name="spare">What the bot is after: the popup that holds it stays.</param>
    public static Vector2? Interruption(Dealing most, SceneNode? spare = null) => Known
        .Where(popup => popup.Dealing <= most && (spare is null || !popup.Roots().Any(spare.IsUnder)))
        .Select(popup => popup.AnswerNow()).FirstOrDefault(point => point is not null);

    /// <summary>
    /// For a control that is on the screen but out of the pointer's reach: where to press to put away what covers it, or
    /// nothing while that has to be waited out, or while nothing does.
    /// </summary>
    /// <exception cref="InvalidOperationException">It is covered by something that the bot does not know.</exception>
    public static Vector2? ClearWayTo(SceneNode? target)
    {
        if (target is null || target.Find<UiRect>() is not { } rect || !UiProbe.IsSeen(rect) || !UiPointer.IsInteractable(target)
            || UiPointer.NodeAt(rect.ScreenArea.At(new Vector2(0.5f))) is not { } cover || cover.IsUnder(target))
        {
            return null;
        }

        var (popup, root) = Owner(cover);
        if (popup is null || root is null)
        {
            throw new InvalidOperationException($"'{target.Name}' is covered by '{Path(cover)}', which the bot does not know.");
        }

        // Its own screen, sliding or blocked for a moment.
        return target.IsUnder(root) || popup.Dealing == Dealing.Passes ? null : popup.Answer(root);
    }

    /// <summary>The names of what lies over the control, for a report of a dead end.</summary>
    public static string Covering(SceneNode? target) =>
        target?.Find<UiRect>() is { } rect && UiPointer.NodeAt(rect.ScreenArea.At(new Vector2(0.5f))) is { } cover
            && !cover.IsUnder(target)
            ? Owner(cover).Popup?.Name ?? $"'{Path(cover)}'"
            : "nothing";

    private static (KnownPopup? Popup, SceneNode? Root) Owner(SceneNode node)
    {
        foreach (var popup in Known)
        {
            if (popup.Roots().FirstOrDefault(node.IsUnder) is { } root)
            {
                return (popup, root);
            }
        }

        return (null, null);
    }

    private static string Path(SceneNode node) =>
        node.Parent is { } parent ? $"{Path(parent)}/{node.Name}" : node.Name;

    private static KnownPopup Service(string canvas, Func<SceneNode, Vector2?> answer) =>
        new(canvas, () => Canvases(canvas), answer, Dealing.Interrupts);

    private static KnownPopup Layer(string name, string canvas) => new(name, () => Canvases(canvas), _ => null, Dealing.Passes);

    private static KnownPopup Screen<T>(string name, Func<T, Button> close, Dealing dealing = Dealing.Aside)
        where T : ViewModel =>
        new(name, Views<T>, _ => Find<T>() is { } screen ? ScreenWalk.PointToPress(close(screen)) : null, dealing);

    private static KnownPopup Way<T>(string name)
        where T : ViewModel => new(name, Views<T>, _ => null, Dealing.Passes);

    private static IEnumerable<SceneNode> Canvases(string name) =>
        Canvas.All.Where(canvas => canvas.Node.Name == name && canvas.Node.IsActiveInScene).Select(canvas => canvas.Node);

    // A screen keeps its node when it is closed, and hides what lies under it.
    private static IEnumerable<SceneNode> Views<T>()
        where T : ViewModel => Find<T>()?.Node is { IsActiveInScene: true } node ? [node] : [];

    // Only the game's scene has screens: asked anywhere else, the module would be made.
    private static T? Find<T>()
        where T : ViewModel => Scenes.Active.Name == GameInitializer.GameScene ? UIModule.Instance.Find<T>() : null;

    private static Vector2? PressOn(SceneNode root, params string[] names) => root.Tree()
        .Where(node => names.Contains(node.Name) && node.IsActiveInScene && UiPointer.IsInteractable(node))
        .Select(UiProbe.PointOn).FirstOrDefault(point => point is not null);

    private static bool IsSeen(SceneNode root, string name) =>
        root.Tree().Any(node => node.Name == name && node.Find<UiRect>() is { } rect && UiProbe.IsSeen(rect));
}
