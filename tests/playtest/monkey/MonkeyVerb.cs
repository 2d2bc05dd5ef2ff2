/*
 * Sets up the monkey command and runs it. Command turns the options into a GameStart and a
 * duration, and Play gives both to a TestGame and a Monkey, then turns the outcome into an exit
 * code: 0 once the monkey has returned from its closing win, 1 for a timeout or an invalid
 * operation.
 */
using System.CommandLine;

namespace Quivren.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on a new game, without a window.</summary>
internal static class MonkeyVerb
{
    public static Command Command()
    {
        var seed = new Option<ulong>("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes")
        {
            Description = "By the game's own clock",
            HelpName = "M",
            DefaultValueFactory = _ => 10,
        };
        var level = new Option<int>("--level") { Description = "Where it starts, from 1", HelpName = "N", DefaultValueFactory = _ => 1 };
        // Without the option this is null and not 0, so that a purse of no coins can still be
        // asked for.
        var coins = new Option<int?>("--coins") { Description = "In place of a new player's purse", HelpName = "N" };
        var command = new Command("monkey", "Random presses, drags and restarts; then a level must still be won")
        {
            seed, minutes, level, coins,
        };
        command.SetAction(given => Play(
            new GameStart { Seed = given.GetValue(seed), Level = given.GetValue(level), Coins = given.GetValue(coins) },
            TimeSpan.FromMinutes(given.GetValue(minutes))));
        return command;
    }

    private static int Play(GameStart start, TimeSpan duration)
    {
        try
        {
            using var game = new TestGame(start);
            // One seed starts both the game and the monkey's dice.
            var monkey = new Monkey(game, start.Seed);
            monkey.Play(duration);
            Console.WriteLine($"level {PlayerData.LastPlayedLevel + 1}\nmoves {monkey.Moves}");
            return 0;
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
