namespace Quivren.Playtest;

/// <summary>A player without a plan: presses anything, too often, drags about, looks away and quits at the worst moment.</summary>
public sealed class Monkey(TestGame game, ulong seed)
{
    private const int AttemptsAtTheEnd = 3;

    private static readonly IReadOnlyList<Vector2> WindowSizes = [new(540, 960), new(1280, 720), new(240, 240), new(400, 1100)];

    private readonly Dice _dice = new(seed);
    private TimeSpan _timeAway;

    public int Moves { get; private set; }

    /// <summary>Messes about for that much of the wall clock, and then has the bot prove that a level can still be won.</summary>
    /// <exception cref="InvalidOperationException">The log holds an error, or no level could be won.</exception>
    /// <exception cref="TimeoutException">A dead end.</exception>
    public void Play(TimeSpan duration)
    {
        var end = game.WallClock.GetUtcNow() + duration;
        for (; game.WallClock.GetUtcNow() - _timeAway < end; Moves++)
        {
            Move();

            // Mostly within a few frames, which is where the races are; now and then long enough for something to finish.
            game.Pass(_dice.Chance(0.7f) ? _dice.Between(0, 0.15f) : _dice.Between(0, 2.5f));
            game.ThrowIfErrors();
        }

        // The level that the monkey leaves behind may be past saving.
        for (int attempt = 0; attempt < AttemptsAtTheEnd; attempt++)
        {
            game.Walk.UntilPlaying();
            if (new Archer(game).WinLevel())
            {
                game.Walk.UntilPlaying();
                return;
            }
        }

        throw new InvalidOperationException("The bot can no longer win a level.");
    }

    private void Move()
    {
        switch (_dice.Next())
        {
            case < 0.002f:
                ComeBackLater();
                break;
            case < 0.015f:
                // Or a restart by chance would hide a dead end.
                game.Walk.UntilPlaying();
                new Archer(game).AwaitTurn();
                break;
            case < 0.06f:
                Disturb();
                break;
            case < 0.15f:
                game.Drag(AnyPoint(), AnyPoint(), _dice.Whole(1, 70));
                break;
            case < 0.25f:
                Hammer(AnyPoint());
                break;
            case < 0.97f when game.Walk.IsPlaying && _dice.Chance(0.93f):
                ShootIfPossible();
                break;
            default:
                Hammer(UiProbe.Buttons().Random(_dice)?.Point ?? AnyPoint());
                break;
        }
    }

    private Vector2 AnyPoint() => new Vector2(_dice.Next(), _dice.Next()) * Screen.Size;

    private void Hammer(Vector2 point)
    {
        for (int clicks = _dice.Chance(0.6f) ? 1 : _dice.Whole(2, 12); clicks > 0; clicks--)
        {
            game.Click(point);
        }
    }

    private void ComeBackLater()
    {
        var away = TimeSpan.FromHours(_dice.Chance(0.5f) ? 0 : _dice.Between(0, 60));
        _timeAway += away;
        game.Relaunch(away);
    }

    private void Disturb()
    {
        switch (_dice.Whole(0, 6))
        {
            case 0:
                game.Run.Input.ScreenSize = WindowSizes[_dice.Whole(0, WindowSizes.Count)];
                break;
            case 1:
                Stall();
                break;
            case 2:
                game.Run.Input.PressKey(_dice.Pick(Enum.GetValues<Key>()));
                game.Run.Input.TurnWheel(_dice.Between(-20, 20));
                break;
            default:
                LookAway(minimized: _dice.Chance(0.3f));
                break;
        }
    }

    /// <summary>One frame takes seconds.</summary>
    private void Stall()
    {
        float usual = game.FrameSeconds;
        game.FrameSeconds = _dice.Between(0.2f, 5);
        game.Step();
        game.FrameSeconds = usual;
    }

    private void LookAway(bool minimized)
    {
        game.Run.NotifyFocus(false);
        if (minimized)
        {
            game.Run.NotifyPause(true);
            game.Pass(_dice.Between(0, 3));
            game.Run.NotifyPause(false);
        }

        game.Pass(_dice.Between(0, 3));
        game.Run.NotifyFocus(true);
    }

    // Mostly well: luck alone wins no level, and half the screens lie behind a win.
    private void ShootIfPossible()
    {
        if (!PlayerController.Instance.CanAim)
        {
            return;
        }

        var archer = new Archer(game);
        archer.RaiseBow();
        if (_dice.Chance(0.15f))
        {
            Disturb();
        }

        if (_dice.Chance(0.7f))
        {
            archer.AimAtEnemy();
        }
        else if (Scenes.FindAll<AsBulletHiter>().ToList().Random(_dice) is { } anything)
        {
            archer.GlanceAt(anything.Node.Position);
        }

        archer.Release();
    }
}
