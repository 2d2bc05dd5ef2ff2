using System.CommandLine;

namespace Quivren.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on a new game, without a window.</summary>
internal static class MonkeyVerb
{
    public static Command Command()
    {
        var seed = new Option<ulong>("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "By the game's own clock", HelpName = "M", DefaultValueFactory = _ => 10 };
        var command = new Command("monkey", "Random presses, drags and restarts; then a level must still be won") { seed, minutes };
        command.SetAction(given => Play(given.GetValue(seed), TimeSpan.FromMinutes(given.GetValue(minutes))));
        return command;
    }

    private static int Play(ulong seed, TimeSpan duration)
    {
        try
        {
            using var game = new TestGame(new GameStart { Seed = seed });
            var monkey = new Monkey(game, seed);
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
