/*
 * Builds the tour command, whose action runs only when the command is invoked. The action opens a
 * viewer, sets the culture, and lets Tour play the screens and then the levels. The exit code is 0
 * only if the tour counted no faults.
 */
using System.CommandLine;
using System.Globalization;

namespace Quivren.Playtest;

/// <summary>Plays the game in a window and takes a picture of every screen, each phase of a shot, and each level.</summary>
internal static class TourVerb
{
    public static Command Command()
    {
        var folder = new Option<string>("--out") { Description = "Where the pictures go", HelpName = "DIR", Required = true };
        var size = new Option<Vector2>("--size") { HelpName = "WxH", DefaultValueFactory = _ => new Vector2(540, 960) };
        var culture = new Option<string>("--culture") { HelpName = "NAME", DefaultValueFactory = _ => "en-US" };
        var levels = new LevelRangeOption();
        var only = new Option<string>("--only") { Description = "Leave out the rest" }.AcceptOnlyFromAmong("screens", "levels");
        size.CustomParser = given =>
        {
            // Takes exactly two numbers above zero: 540x960 passes, while 540, 0x960 and 1x2x3 all
            // end in the error below.
            if (given.Tokens[0].Value.Split('x').Select(Pixels).ToArray() is [> 0 and var width, > 0 and var height])
            {
                return new Vector2(width, height);
            }

            given.AddError("--size takes a width and a height, such as 540x960.");
            return default;
        };

        var command = new Command("tour", "Pictures of every screen, a shot, and each level") { folder, size, culture, levels, only };
        command.SetAction(given =>
        {
            // One viewer serves all legs and is disposed when the action ends.
            using var viewer = new Viewer();
            var start = new GameStart { ScreenSize = given.GetValue(size), Culture = given.GetRequiredValue(culture) };

            // As on a machine set to that culture, whose separators and signs a text may pick up.
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(start.Culture);
            var tour = new Tour(viewer, Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName, start);
            // Without --only the value is null, so both this test and the next hold and everything
            // is played.
            if (given.GetValue(only) != "levels")
            {
                tour.Screens();
            }

            if (given.GetValue(only) != "screens")
            {
                tour.Levels(given.GetValue(levels).First, given.GetValue(levels).Last);
            }

            Console.WriteLine($"pictures {tour.Pictures}");
            return tour.Faults == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Text that is no whole number becomes 0, which the size pattern rejects just as it does a
    /// real zero.
    /// </summary>
    private static int Pixels(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int pixels) ? pixels : 0;
}
