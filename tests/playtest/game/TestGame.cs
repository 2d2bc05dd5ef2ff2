using System.Globalization;
using System.Text.Json.Nodes;
using Quivren.Content;
using Quivren.Services;

namespace Quivren.Playtest;

/// <summary>The real game without a window, played by the pointer. Disposing of it fails on unexpected errors in the log.</summary>
public sealed class TestGame : TestRun
{
    private readonly GameStart _start;

    /// <summary>Launches the game, and leaves it at the first frame of the boot scene.</summary>
    public TestGame(GameStart? start = null)
        : base(run => Launch(run, start), options => Adjust(options, start ?? new GameStart()))
    {
        _start = start ?? new GameStart();
        Walk = new ScreenWalk(this);
        if (_start.Level > 1)
        {
            PlayerData.LastPlayedLevel = _start.Level - 1;
            PlayerData.DidQuivrenTutorial = true;
        }

        if (_start.Coins is { } coins)
        {
            PlayerData.Coin = coins;
        }
    }

    public ScreenWalk Walk { get; }

    /// <summary>The balance in the inventory, whatever the counter shows.</summary>
    public int Coins => InventoryManager.Instance.GetCoin();

    public bool InGameScene => Scenes.Active.Name == GameInitializer.GameScene;

    public static TestGame AtStartMenu(GameStart? start = null) => new TestGame(start).ToStartMenu();

    /// <summary>The player has tapped to play, and is on the way to the first cover.</summary>
    public static TestGame InLevel(GameStart? start = null)
    {
        var game = AtStartMenu(start);
        game.Walk.UntilPlaying();
        return game;
    }

    /// <summary>Goes on from the boot scene to the start menu, giving the player their items on the way.</summary>
    public TestGame ToStartMenu()
    {
        Walk.Until(() => InGameScene);
        foreach (string id in _start.Items)
        {
            var entry = ShopManager.Instance.Find(id) ?? throw new ArgumentException($"The catalogue has no item '{id}'.");
            InventoryManager.Instance.AddItemIfNotExist(id);
            ShopManager.Instance.SetSelected(entry.category, id);
        }

        return WaitFor<StartMenuViewModel>();
    }

    /// <summary>Goes back to the bow and the arrow that the player started with: a prize is equipped as it is won.</summary>
    public void PutOnStartingKit()
    {
        if (!InGameScene)
        {
            return;
        }

        var shop = ShopManager.Instance;
        PutOn(ShopItemCategory.Bow, shop.defaultBowId);
        PutOn(ShopItemCategory.Arrow, shop.defaultArrowId);

        void PutOn(ShopItemCategory category, string plain)
        {
            string id = _start.Items.LastOrDefault(item => shop.Find(item)?.category == category, plain);
            if (!shop.IsSelected(category, id))
            {
                shop.SetSelected(category, id);
            }
        }
    }

    /// <summary>Quits, and starts again on the same data folder as far as the start menu.</summary>
    public TestGame Restart(TimeSpan after = default)
    {
        Relaunch(after);
        return WaitFor<StartMenuViewModel>();
    }

    public T Screen<T>()
        where T : ViewModel => UIModule.Instance.Get<T>();

    /// <summary>Open and at rest.</summary>
    public bool IsOpen<T>()
        where T : ViewModel => InGameScene && Screen<T>().IsOpen;

    /// <summary>Waits, sitting through prompts and ads, until a screen is open and nothing covers it.</summary>
    public TestGame WaitFor<T>()
        where T : ViewModel
    {
        Walk.SitThrough(() => IsOpen<T>() && !UIManager.Instance.Fade.Node.Active, typeof(T).Name);
        return this;
    }

    /// <summary>The button of that name or text, which must be within the pointer's reach now.</summary>
    public UiTarget Button(string nameOrText) => UiProbe.Button(nameOrText);

    /// <summary>Waits, sitting through prompts and ads, until a button of that name or text can be pressed, and presses it.</summary>
    public TestGame Press(string nameOrText) => Press(
        () => UiProbe.FindButton(nameOrText) is { Interactable: true } button ? button.Point : null,
        nameOrText,
        () => Seen(nameOrText));

    /// <summary>The same for a widget of a view.</summary>
    public TestGame Press(Component widget) => Press(() => ScreenWalk.PointToPress(widget), widget.Node.Name, () => widget.Node);

    /// <summary>What the analytics and attribution services have been sent, in order.</summary>
    public List<JsonNode> Events()
    {
        using var file = new StreamReader(new FileStream(
            Path.Combine(DataFolder, EventLog.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        string[] lines = file.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [.. lines.Select(line => JsonNode.Parse(line)).OfType<JsonNode>()];
    }

    private static RunOptions Adjust(RunOptions options, GameStart start) => options with
    {
        DataFolder = start.DataFolder ?? options.DataFolder,
        Seed = start.Seed,
        Culture = CultureInfo.GetCultureInfo(start.Culture),
        ScreenSize = start.ScreenSize,
        Tester = start.Tester,
    };

    private static void Launch(Run run, GameStart? start)
    {
        GameSetup.Install(run);
        start?.Prepare?.Invoke(run);
        GameSetup.Launch(run);
    }

    /// <summary>The frontmost control of that name or text on the screen, whether the pointer can reach it or not.</summary>
    private static SceneNode? Seen(string nameOrText)
    {
        return Canvas.All.Reverse()
            .SelectMany(canvas => canvas.Node.FindAllBelow<ITappable>().OfType<Component>().Reverse())
            .Select(tappable => tappable.Node)
            .FirstOrDefault(node => node.Find<UiRect>() is { } rect && UiProbe.IsSeen(rect)
                && (Same(node.Name) || node.FindAllBelow<Label>().Any(label => Same(label.PlainText))));

        bool Same(string text) => string.Equals(text, nameOrText, StringComparison.OrdinalIgnoreCase);
    }

    private TestGame Press(Func<Vector2?> find, string name, Func<SceneNode?> target)
    {
        Click(Walk.Reach(find, name, target));
        return this;
    }
}
