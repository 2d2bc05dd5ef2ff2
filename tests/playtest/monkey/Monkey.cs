namespace Quivren.Playtest;

/// <summary>A player without a plan: presses anything, too often, drags about, looks away and quits at the worst moment.</summary>
public sealed class Monkey(TestGame game, ulong seed)
{
    private const int AttemptsAtTheEnd = 3;

    private readonly Dice _dice = new(seed);

    public int Moves { get; private set; }

    /// <summary>Messes about for that much of the wall clock, and then has the bot prove that a level can still be won.</summary>
    /// <exception cref="InvalidOperationException">The log holds an error, or no level could be won.</exception>
    /// <exception cref="TimeoutException">A dead end.</exception>
    public void Play(TimeSpan duration)
    {
        var end = game.WallClock.GetUtcNow() + duration;
        for (; game.WallClock.GetUtcNow() < end; Moves++)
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
                game.Relaunch();
                break;
            case < 0.03f:
                LookAway();
                break;
            case < 0.15f:
                game.Drag(AnyPoint(), AnyPoint(), _dice.Whole(1, 70));
                break;
            case < 0.25f:
                Hammer(AnyPoint());
                break;
            case < 0.97f when game.Walk.IsPlaying && _dice.Chance(0.93f):
                ShootWellIfPossible();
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

    private void LookAway()
    {
        game.Run.NotifyFocus(false);
        game.Pass(_dice.Between(0, 3));
        game.Run.NotifyFocus(true);
    }

    // Luck alone wins no level, and half the screens lie behind a win.
    private void ShootWellIfPossible()
    {
        if (PlayerController.Instance.CanAim)
        {
            var archer = new Archer(game);
            archer.RaiseBow();
            archer.AimAtEnemy();
            archer.Release();
        }
    }
}
