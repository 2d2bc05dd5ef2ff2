/*
 * Compares the fields of EventNames, name and value together, with what VantorUtility builds. Both
 * sides are sorted, so the order of declaration is free, but a missing or surplus field fails.
 */
using CorvaneGames.VantorModule;
using Quivren.Playtest;

namespace Quivren.Game.Tests;

public sealed class EventNameTests
{
    [Fact]
    public void The_listed_level_events_are_the_names_that_the_game_sends()
    {
        using var game = TestGame.AtStartMenu();
        // Levels 1 to 100, then 150, 200 and so on to 1000, are 118 levels, which with four
        // moments make 472 names.
        var levels = Enumerable.Range(1, 1000).Where(level => level <= 100 || level % 50 == 0);
        string[] moments = ["Start", "Complete", "Fail", "Restart"];

        var sent = levels.SelectMany(level => moments.Select(moment =>
            ($"Level{level}{moment}", VantorUtility.GetLevelEventName((ulong)level, moment.ToLowerInvariant()))));

        Assert.Equal(
            sent.Order(),
            typeof(EventNames).GetFields().Select(field => (field.Name, $"{field.GetRawConstantValue()}")).Order());
    }
}
