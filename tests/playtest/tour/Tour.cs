/*
 * Drives the game through scripted legs, saving a picture at each named point and checking the
 * screen at that same moment. Screens and Levels start the legs, and Leg gives each one a new game
 * and turns its timeout or invalid operation into a fault. Every picture goes through Take, which
 * lets time pass, saves, then runs the text and cover checks. Their findings end in Report, so
 * Pictures and Faults add up over all legs and are complete only after the last one.
 */
namespace Quivren.Playtest;

/// <summary>The stops of the tour. Each leg is a game of its own, so that one dead end does not cost the other pictures.</summary>
internal sealed class Tour(Viewer viewer, string folder, GameStart start)
{
    /// <summary>
    /// The game whose log was read last, and how many of its entries had been read by then. The
    /// game is null until the first picture.
    /// </summary>
    private (TestGame? Game, int Entries) _logRead;

    public int Pictures { get; private set; }

    /// <summary>
    /// Dead ends, errors in the log, texts that do not fit or have no string, characters that the font cannot draw, and pieces
    /// that lie on a control, a pin or a ribbon.
    /// </summary>
    public int Faults { get; private set; }

    public void Screens()
    {
        // These three share one game and must keep this order, as each goes on from the screen
        // where the one before it ended.
        Leg(level: 1, game =>
        {
            Boot(game);
            FirstLevel(game);
            BetweenLevels(game);
        });
        Leg(level: 2, Badges);
        Leg(level: 2, Defeat);
        Leg(level: 3, RatingAndLootBox);
        Leg(level: 5, FurtherOn);
        Leg(level: 10, game =>
        {
            Win(game.ToStartMenu()).WaitFor<VictoryViewModel>();
            Take(game, "promotion", after: 5);
        });
    }

    public void Levels(int first, int last)
    {
        // Both ends are included: 3 to 5 plays three legs, and a first above the last plays none.
        for (int level = first; level <= last; level++)
        {
            Leg(level, game =>
            {
                game.ToStartMenu().Walk.UntilPlaying();
                var archer = new Archer(game);
                archer.AwaitTurn();
                // Read before EveryStop plays on, since that takes a changed LastPlayedLevel as
                // the end of a won level. The index counts from zero, so 6 gives level-07, and its
                // aim view becomes level-07-aim.
                string name = $"level-{PlayerData.LastPlayedLevel + 1:D2}";
                Take(game, name);

                // From every cover, and from the aim at each target, nothing to hit or spare is behind the archer.
                new Sightlines(archer).EveryStop(view => Take(game, $"{name}-{view}", after: 0))
                    .ForEach(hidden => Report($"{name}: {hidden}"));
            });
        }
    }

    /// <summary>
    /// Plays on from wherever the game stands and returns the same game for chaining. A loss
    /// throws, which Leg catches, so it ends the leg as one fault.
    /// </summary>
    private static TestGame Win(TestGame game)
    {
        game.Walk.UntilPlaying();
        return new Archer(game).WinLevel() ? game : throw new InvalidOperationException("The bot lost the level.");
    }

    private void Boot(TestGame game)
    {
        Take(game, "consent", after: 3);
        game.Walk.SitThrough(() => game.Logged("Entering Game..."));
        Take(game, "loading", after: 1.5f);
        Take(game.ToStartMenu(), "start-menu");
    }

    private void FirstLevel(TestGame game)
    {
        var archer = new Archer(game);
        Take(game.Press("Tap to play"), "shot-1-walk", after: 1.2f);
        archer.AwaitTurn();
        Take(game, "shot-2-cover");
        archer.RaiseBow();
        Take(game, "shot-3-aim", after: 0.3f);
        archer.AimAtEnemy();
        Take(game, "shot-4-on-target", after: 0.1f);
        archer.AimAtEnemy();
        // Counted before the arrow leaves, because the wait below ends when the list is shorter
        // than this: with 3 enemies, once 2 are left. That ties the next picture to a kill and not
        // to a fixed delay.
        int enemies = EnemyManager.Instance.enemyList.Count;
        archer.Release();
        Take(game, "shot-5-flight", after: 0.25f);
        game.PassUntil(() => EnemyManager.Instance.enemyList.Count < enemies);
        Take(game, "shot-6-hit", after: 0.25f);
        archer.WinLevel();
        Take(game.WaitFor<VictoryViewModel>(), "victory", after: 2.2f);
        Take(game.Press("Multiply"), "rewarded-video", after: 2);
    }

    private void BetweenLevels(TestGame game)
    {
        var map = UIManager.Instance.mapView;
        game.Walk.SitThrough(() => map.continueButton.Node.IsActiveInScene);
        Take(game, "map");
        Visit(game, map.missionButton, "missions");
        Visit(game, map.leaderBoardButton, "leagues");
        Visit(game, map.dailyRewardButton, "daily-reward");
        Visit(game, map.mapOpenSettingsButton, "map-settings");
        game.Press(map.shopButton);
        foreach (var tab in game.Screen<ShopViewModel>().view.Tabs)
        {
            // Named after the tab's page in lower case. The shop stays open afterwards, which does
            // no harm as the leg ends here.
            Take(game.Press(tab), $"shop-{tab.Page}".ToLowerInvariant(), after: 2.5f);
        }
    }

    /// <summary>Called up directly: no one level has all of these.</summary>
    private void Badges(TestGame game)
    {
        game.ToStartMenu().Walk.UntilPlaying();
        new Archer(game).AwaitTurn();
        DistanceGUIManager.distanceGUI.ShowIcon(IconState.HeadShot, 21);
        Take(game, "hud-head-shot");
        game.Pass(1);
        // No time passes between these calls, so the one picture after them shows the card, the
        // damage and the coins together.
        DistanceGUIManager.distanceGUI.InfoPanelControl(missionInfoState.Heli);
        TopBarModel.Current.DamageEffect.Value = true;
        CoinManager.Instance.AddCoinsHouse(10);
        Take(game, "hud-card-damage-coins");
    }

    private void Defeat(TestGame game)
    {
        game.ToStartMenu().Walk.UntilPlaying();
        Visit(game, game.Screen<TopBarViewModel>().view.settingsButton, "settings");
        var archer = new Archer(game);
        while (archer.AwaitTurn())
        {
            archer.RaiseBow();
            // A spot set off from the player himself, not from an enemy, so the shots are not
            // aimed to win. It is worked out anew each turn because it follows his position.
            archer.AimAt(PlayerController.Instance.Node.ToWorld(new Vector3(1.5f, 0, 8)));
            archer.Release();
        }

        Take(game.WaitFor<DefeatViewModel>(), "defeat", after: 3);
    }

    private void RatingAndLootBox(TestGame game)
    {
        Win(game.ToStartMenu()).WaitFor<RateUsViewModel>();
        Take(game, "rate-us-stars", after: 1);
        Take(game.Press("Star 4"), "rate-us");
        Take(game.Press("Close").WaitFor<VictoryViewModel>(), "victory-promotion", after: 2.2f);
        // The same game goes on from the victory screen into another level, so this leg needs two
        // wins.
        Win(game).WaitFor<VictoryViewModel>();
        Take(game, "victory-multiplier", after: 2.6f);
        Take(game.Press("Continue"), "loot-box-filling", after: 0.45f);
        // Nothing is pressed in between, so this shows the same box 6 later than the last picture,
        // 6.45 after the press.
        Take(game, "loot-box", after: 6);
    }

    /// <summary>The shop over the start menu and over a level, and the map further on: its promotion and a second region.</summary>
    private void FurtherOn(TestGame game)
    {
        Take(game.ToStartMenu().Press("Shop"), "shop-over-start-menu", after: 1.5f);
        game.Press("Close").Walk.UntilPlaying();
        Take(game, "hud-further-on", after: 1);
        Take(game.Press("Settings").Press("Shop"), "shop-over-level", after: 1.5f);
        game.Press("Close");
        var map = UIManager.Instance.mapView;
        PlayerData.IsDailyRewardShowed = true;
        game.Press("Settings").Press("Map").Walk.SitThrough(() => map.continueButton.Node.IsActiveInScene);
        Take(game, "map-further-on");
        Visit(game, map.missionButton, "missions-over-map");
        Take(game, "map-after-a-popup", after: 2.5f);
    }

    /// <summary>
    /// The opener must be on the present screen, and what it opens must have a Close to press,
    /// which brings back the screen that the next step relies on.
    /// </summary>
    private void Visit(TestGame game, Component opener, string name)
    {
        Take(game.Press(opener), name, after: 1);
        game.Press("Close");
    }

    /// <summary>
    /// Time passes before the save, and none between the save and the checks, so the faults belong
    /// to what the picture shows. Each finding counts by itself: two overflowing texts and one
    /// covered button add 3 to Faults but 1 to Pictures.
    /// </summary>
    private void Take(TestGame game, string name, float after = 0.5f)
    {
        game.Pass(after);
        viewer.Save(Path.Combine(folder, name + ".png"));
        Pictures++;
        UiProbe.Overflowing().ForEach(text => Report($"{name}: a text does not fit: {text}"));
        UiProbe.Undrawable().ForEach(text => Report($"{name}: the font cannot draw a character of: {text}"));
        Covers.Faults().ForEach(cover => Report($"{name}: {cover}"));
        ReportMissingTexts(game, name);
    }

    /// <summary>A text looked up for a screen and not found is only logged, and the screen shows its key or nothing.</summary>
    private void ReportMissingTexts(TestGame game, string name)
    {
        // The log grows for as long as its game lives, so only entries since the last picture are
        // read: with 40 read and 55 there now, the last 15 are charged to this name. Another game
        // starts again from 0.
        int seen = _logRead.Game == game ? _logRead.Entries : 0;
        foreach (var entry in game.Log.Skip(seen))
        {
            if (entry.Message.StartsWith(LocalizationManager.MissingTextNote, StringComparison.Ordinal))
            {
                Report($"{name}: a shown text has no string: {entry.Message.Split('\n')[0]}");
            }
        }

        _logRead = (game, game.Log.Count);
    }

    private void Leg(int level, Action<TestGame> play)
    {
        try
        {
            // Only the level differs from the shared start settings. The game is disposed before
            // the catch body runs, so it is gone by the time the failure is reported.
            using var game = new TestGame(start with { Level = level });
            play(game);
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            // Pictures and faults from before the dead end stay counted. Exceptions of other kinds
            // are not caught here and end the whole tour.
            Report($"From level {level}: {failure.Message}");
        }
    }

    /// <summary>
    /// Faults go to the error stream, which keeps them apart from the picture count that the
    /// command prints to standard output.
    /// </summary>
    private void Report(string fault)
    {
        Faults++;
        Console.Error.WriteLine(fault);
    }
}
