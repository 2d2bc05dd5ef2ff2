using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using CorvaneGames.LumoraModule;

namespace Quivren.Playtest;

/// <summary>
/// The process that <see cref="KillVerb"/> kills: the bot wins levels and buys things, and each frame is reported. It hurries up
/// to some change of its progress, since those are the moments at which a kill can hurt, and goes by the real clock from there.
/// Some seeds hurry instead to a victory screen and stay there: untouched, in the video that multiplies the pay, or just after
/// it has multiplied the pay and before that is paid.
/// </summary>
internal sealed class VictimVerb
{
    public const string Name = "victim";

    private const int Purse = 100_000;
    private const int HighestFirstLevel = 30;
    private const int MostChangesInAHurry = 8;
    private const int LongestLifeSeconds = 60;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 48);

    // Anywhere twice, so that the kills between screens and in the shop keep their share.
    private static readonly Plan[] Plans = [Plan.Anywhere, Plan.Anywhere, Plan.OnVictoryScreen, Plan.InVideo, Plan.Multiplied];

    private readonly TestGame _game;
    private readonly Dice _dice;
    private readonly Stopwatch _realClock = new();
    private readonly Plan _plan;
    private TimeSpan _frameBegan;
    private Progress _progress;
    private int _changesToGo;

    private VictimVerb(string folder, ulong seed)
    {
        _dice = new Dice(seed);
        _changesToGo = _dice.Whole(1, MostChangesInAHurry);
        int level = _dice.Whole(2, HighestFirstLevel);
        _game = TestGame.AtStartMenu(new GameStart { DataFolder = folder, Seed = seed, Level = level, Coins = Purse });
        _plan = _dice.Pick(Plans);
        _progress = Progress.Now;
        _game.Run.On(FramePhase.Draw, Report);
        _game.Run.On(FramePhase.End, KeepToRealClock);
    }

    public static Command Command()
    {
        var folder = new Argument<string>("folder");
        var seed = new Argument<ulong>("seed");
        var command = new Command(Name) { folder, seed };
        command.Hidden = true;
        command.SetAction(given => new VictimVerb(given.GetRequiredValue(folder), given.GetValue(seed)).Play());
        return command;
    }

    /// <summary>Where the kill is to fall.</summary>
    private enum Plan
    {
        Anywhere,
        OnVictoryScreen,
        InVideo,
        Multiplied,
    }

    private static VictoryModel Victory => UIModule.Instance.Get<VictoryViewModel>().Model;

    /// <summary>
    /// What a won level is owed, while it is. The victory screen pays before the level is taken down: a debt that is left over
    /// after that is not counted, so that a start that pays it shows as paying twice.
    /// </summary>
    private static int Owed =>
        LevelManager.Instance.CurrentLevel is { IsOver: true } && !UIManager.Instance.mapView.Node.Active
            ? PlayerData.UnpaidLevelReward
            : 0;

    private static int Worth => InventoryManager.Instance.GetCoin() + Owed;

    /// <summary>Before the pay of a won level reaches the coins, what the player is at.</summary>
    private static string Moment => Owed == 0 ? FrameReport.Playing
        : Victory.IsWatched ? FrameReport.Multiplied
        : Lumora.RewardedVideo.IsShowing ? FrameReport.Video
        : FrameReport.Victory;

    private void Play()
    {
        // The limit is for a killer that has died first.
        while (_realClock.Elapsed.TotalSeconds < LongestLifeSeconds)
        {
            var shopper = new Shopper(_game);
            if (shopper.Affordable().Random(_dice) is { } entry)
            {
                shopper.Buy(entry.item.id);
            }

            do
            {
                _game.Walk.UntilPlaying();
            }
            while (!new Archer(_game).WinLevel());

            if (_plan != Plan.Anywhere)
            {
                AwaitKillOnVictoryScreen();
            }

            _game.Walk.Until(static () => UIManager.Instance.mapView.Node.Active);
            _game.ThrowIfErrors();
        }
    }

    private void AwaitKillOnVictoryScreen()
    {
        _game.Walk.Until(_game.IsOpen<VictoryViewModel>);
        if (_plan != Plan.OnVictoryScreen)
        {
            _game.Press(_game.Screen<VictoryViewModel>().view.multiplyRewardAdButton);
        }

        if (_plan == Plan.Multiplied)
        {
            _game.Walk.SitThrough(static () => Victory.IsWatched);
        }
        else if (_plan == Plan.InVideo)
        {
            _game.PassUntil(static () => Lumora.RewardedVideo.IsShowing);
        }

        _realClock.Start();
        while (_realClock.Elapsed.TotalSeconds < LongestLifeSeconds)
        {
            _game.Step();
        }
    }

    private void Report()
    {
        var before = _progress;
        _progress = Progress.Now;
        if (_progress != before && --_changesToGo == 0 && _plan == Plan.Anywhere)
        {
            _realClock.Start();
        }

        Console.WriteLine(JsonSerializer.Serialize(new FrameReport(Time.Real, _progress, _realClock.IsRunning, Worth, Moment)));
    }

    private void KeepToRealClock()
    {
        if (!_realClock.IsRunning)
        {
            return;
        }

        while (_realClock.Elapsed < _frameBegan + Frame)
        {
            Thread.Sleep(1);
        }

        var now = _realClock.Elapsed;
        (_game.FrameSeconds, _frameBegan) = ((float)(now - _frameBegan).TotalSeconds, now);
    }
}
